/*
 * Takes the same screens twice, first without any results and then with those of three
 * tournaments. The suffix passed as state keeps the two sets of pictures apart, as in
 * records-empty and records. Pages open on top of one another, so the methods rely on LookAndLeave
 * to close just the top one and return to the page beneath.
 */
namespace Kalvora.Drive;

/// <summary>Statistics, records, rankings and team and player pages: before any match, and after three tournaments.</summary>
sealed class StatisticsLeg : Leg
{
    protected override void Walk()
    {
        LookAtEmptyScreens();
        // Two tournaments are played and given up here. The third, below, stays open because its
        // statistics and group tables are still to be looked at.
        for (var earlier = 0; earlier < 2; earlier++)
        {
            Driver.PlayWholeTournament();
            Driver.GiveUpTournament();
        }

        Driver.PlayWholeTournament();
        LookAtTournament("");
        LookAtTopScorers();
        LookAtGroup();
        Driver.Click("#back");
        LookAtRecords("");
    }

    void LookAtEmptyScreens()
    {
        LookAtRecords("-empty");
        Driver.Click(Texts.WorldRankings);
        Look("rankings");
        Driver.Click("#ranked-player-1");
        LookAndLeave("player-empty");
        Driver.Click("#ranked-team-1");
        LookAtTeam("-empty");
        Driver.Click("#go-tournament");
        Driver.StartTemplate(Texts.TemplateGroupsNormal);
        LookAtTournament("-empty");
        Driver.GiveUpTournament();
    }

    /// <summary>
    /// Expects the hub, and leaves the records page open with only the history closed.
    /// </summary>
    void LookAtRecords(string state)
    {
        Driver.Click(Texts.Records);
        Look($"records{state}");
        Driver.Click("#records-history");
        LookAndLeave($"history{state}");
    }

    void LookAtTournament(string state)
    {
        Driver.Click("#stats");
        LookAndLeave($"leaders{state}");
        Driver.Click("#team-of-the-tournament");
        LookAndLeave($"team-of-the-tournament{state}");
    }

    void LookAtGroup()
    {
        // After the champion is known the view stands at a late stage, so this steps back until
        // the second group's table is in sight.
        while (!Driver.Sees("#table-2-stats"))
            Driver.Click("#previous-stage");
        Driver.Click("#table-2-stats");
        LookAndLeave("group-leaders");
        Driver.Click("#team-of-the-tournament");
        Driver.Click("#totm-right");
        Look("team-of-a-group");
        Driver.Click("#totm-0");
        LookAndLeave("goalkeeper");
        Driver.Press(Key.Escape);
    }

    /// <summary>
    /// The statistics stay open beneath the player's page, so #stat-25 can be clicked once that
    /// page is left. The second #top-1 leads to the team page that LookAtTeam needs, and the last
    /// Escape closes that page.
    /// </summary>
    void LookAtTopScorers()
    {
        Driver.Click("#stats");
        Driver.Click("#stat-28");
        Look("top-scorers");
        Driver.Click("#top-1");
        LookAndLeave("player");
        Driver.Click("#stat-25");
        Driver.Click("#top-1");
        Driver.Click("#team-formation");
        LookAndLeave("formation");
        LookAtTeam("");
        Driver.Press(Key.Escape);
    }

    /// <summary>
    /// The team page must already be open, and it still is at the end, since only the leaders and
    /// the matches are closed.
    /// </summary>
    void LookAtTeam(string state)
    {
        Look($"team{state}");
        Driver.Click("#team-squad");
        Look($"squad{state}");
        Driver.Click("#team-stats");
        LookAndLeave($"team-leaders{state}");
        Driver.Click("#team-matches");
        LookAndLeave($"matches{state}");
    }

    void LookAndLeave(string screen)
    {
        Look(screen);
        Driver.Press(Key.Escape);
    }
}
