using Kalvora.App.Screens;

namespace Kalvora.Drive;

/// <summary>Statistics, records, rankings and team and player pages: before any match, and after three tournaments.</summary>
sealed class StatisticsLeg : Leg
{
    const int Tournaments = 3;

    protected override void Walk()
    {
        LookAtRankings();
        LookAtRecords("-empty");
        LookAtTournament("-empty");
        Driver.Click(Texts.WorldRankings);
        Driver.Click("#ranked-team-1");
        LookAtTeam("-empty");

        for (var played = 0; played < Tournaments; played++)
            Driver.PlayTemplate(0);
        LookAtRecords("");
        LookAtTournament("");
        LookAtGroup();
        LookAtTopScorers();
    }

    void LookAtRankings()
    {
        Driver.Click(Texts.WorldRankings);
        Look("rankings");
    }

    void LookAtRecords(string state)
    {
        Driver.Click(Texts.Records);
        Look($"records{state}");
        Driver.Click("#records-history");
        LookAndLeave($"history{state}");
    }

    void LookAtTournament(string state)
    {
        new StatisticsPage().Open();
        LookAndLeave($"leaders{state}");
        new TeamOfTheTournamentPage().Open();
        LookAndLeave($"team-of-the-tournament{state}");
    }

    void LookAtGroup()
    {
        new StatisticsPage(group: 1).Open();
        LookAndLeave("group-leaders");
        new TeamOfTheTournamentPage().Open();
        Driver.Click("#totm-right");
        Look("team-of-a-group");
        Driver.Click("#totm-0");
        LookAndLeave("goalkeeper");
        Driver.Press(Key.Escape);
    }

    void LookAtTopScorers()
    {
        new StatisticsPage().Open();
        Driver.Click("#stat-28");
        Look("top-scorers");
        Driver.Click("#top-1");
        LookAndLeave("player");
        Driver.Click("#stat-25");
        Driver.Click("#top-1");
        Driver.Click("#team-formation");
        LookAndLeave("formation");
        LookAtTeam("");
    }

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
