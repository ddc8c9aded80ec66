/*
 * Takes whole tournaments from setup to champion through the user interface: groups, leagues,
 * eliminations, world tournaments, cups and templates, with saving and loading in between. Each
 * test has its own Driver and instant results, so Simulate and PlayToChampion do not wait for
 * matches to run. Expected names come from the TournamentCreation instance and are looked for in
 * the labels that TextsIn collects from a named widget. Tests of saves first save, then give the
 * tournament up, and only then load, so that what is shown comes from the save.
 */
using Kalvora.App.Common;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;

namespace Kalvora.App.Tests.Screens;

public sealed class PlayingTests : IDisposable
{
    readonly Driver driver = Driver.Ready();

    /// <summary>
    /// Field initialisers run before the constructor's body, so the driver is ready by the time
    /// this is set.
    /// </summary>
    public PlayingTests() => SimulationVariables.Instance.InstantResult = true;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Groups_lead_stage_by_stage_to_a_champion()
    {
        driver.Fill("#tournament-name", "Summer Cup");
        driver.Choose("#groups", "4");
        driver.Choose("#teams", "4");
        driver.Click(Texts.Create);
        driver.Simulate();

        Assert.Equal("Summer Cup", Finder.Named<Title>("tournament-title").Text);
        // With the group stage played, nothing is left to simulate until the next stage is opened.
        // Quarterfinals hold eight of the sixteen teams, and the first of group one must be among
        // them.
        Assert.False(driver.Sees(Texts.Simulate));
        driver.Click(Texts.Quarterfinals);
        Assert.Contains(Tournament.Groups[0].TeamAt(0).name, TextsIn("round"));

        driver.PlayToChampion();
        // The final is the first tie of the last round.
        Assert.Contains(Tournament.RoundsField[^1].Ties[0].Winner.name, TextsIn("champion"));
        Assert.False(driver.Sees(Texts.Simulate));

        driver.Click("#new-tournament");
        driver.Click("#yes");
        driver.Until("#create");
    }

    [Fact]
    public void A_league_from_a_template_ends_its_season_and_starts_the_next()
    {
        // The script holds one command a line and acts on this test's driver; its output is
        // dropped.
        new Script(driver, TextWriter.Null)
            .Run("click Templates\nclick League normal\nuntil Simulate\nclick Simulate\nuntil Next Season");
        Assert.Contains(Tournament.Groups[0].TeamAt(0).name, TextsIn("champion"));
        // The figure must stand in the table at the season's end and be gone after the next has
        // begun, which shows that the table started over.
        Assert.Contains("19", TextsIn("table-1"));
        // The tournament's own name is empty here, so the title has to come from the template.
        Assert.Equal(("League normal", ""), (Finder.Named<Title>("tournament-title").Text, Tournament.TournamentName));

        driver.Click(Texts.NextSeason);
        Assert.False(driver.Sees("#champion"));
        Assert.DoesNotContain("19", TextsIn("table-1"));
    }

    [Fact]
    public void A_two_legged_elimination_is_played_out_and_its_bracket_leaves_out_the_third_place()
    {
        driver.Click(Texts.Elimination);
        driver.Choose("#stage", Texts.Quarterfinals);
        driver.Click(Texts.TwoLegs);
        driver.Click(Texts.Create);
        driver.PlayToChampion();
        Assert.All(Tournament.RoundsField[0].Ties, tie => Assert.True(tie.SecondLegPlayed));

        driver.Click(Texts.Bracket);
        driver.Settle();
        var texts = TextsIn("bracket-tree");
        var last = Tournament.RoundsField[^1];
        // The champion is in a quarterfinal, a semifinal and the final, which makes three. The
        // third-placed team is in the first two only, and a drawn match for third place would
        // raise its count to three.
        Assert.Equal(3, texts.Count(text => text == last.Ties[0].Winner.name));
        Assert.Equal(2, texts.Count(text => text == last.ThirdPlace!.Winner.name));
    }

    [Fact]
    public void A_world_tournament_needs_its_spots_confirmed_and_then_runs_from_the_qualifiers_to_a_champion()
    {
        driver.Click(Texts.World);
        driver.Click("#add-host");
        driver.Click("#tab-qualification");
        // Qualifier 1 gets two spots and qualifier 3 one, by as many clicks on its button, with
        // four teams in each.
        foreach (var (federation, spots) in new[] { (1, 2), (3, 1) })
        {
            driver.Choose($"#qualifier-{federation}-teams", "4");
            for (var spot = 0; spot < spots; spot++)
                driver.Click($"#qualifier-{federation}-more");
        }

        Assert.False(driver.Sees(Texts.Create));
        driver.Click(Texts.Confirm);
        driver.Click(Texts.Create);
        driver.Simulate();
        // Qualifier 1 is played first. Qualifier 2 was given no spots here, so the next stage
        // named must be qualifier 3.
        Assert.True(driver.Sees($"{Texts.NextStage}: {TournamentQualification.Instance.Qualifiers[3].Federation.name}"));

        driver.PlayToChampion();
        // The host must take part whatever the qualifiers bring; it is matched by id, not by
        // object.
        Assert.Contains(Tournament.Participants, team => team.id == TournamentQualification.Instance.hostTeam[0].id);
    }

    [Fact]
    public void The_dice_and_the_picker_change_teams_until_the_first_match()
    {
        driver.StartTemplate(Texts.TemplateGroupsNormal);
        var drawn = Ids();
        // Two clicks on the switch bring up the shuffling dice.
        driver.Click("#dice-switch");
        driver.Click("#dice-switch");
        driver.Click(Texts.ShufflingDice);
        // Shuffling moves the teams between slots but swaps none out: 3, 1, 2 may become 1, 3, 2,
        // so the lists differ while the sorted ids agree.
        Assert.NotEqual(drawn, Ids());
        Assert.Equal(drawn.Order(), Ids().Order());

        driver.Fill("#slot-group", "2");
        // Group 2 is index 1, and the typed row 9 has to end up as the fourth row, index 3.
        driver.Fill("#slot-row", "9");
        driver.Choose("#slot-team", "San Marino");
        Assert.Equal("San Marino", Tournament.Groups[1].TeamAt(3).name);
        driver.Click("#golden-dice");
        Assert.NotEqual("San Marino", Tournament.Groups[1].TeamAt(3).name);

        driver.Simulate();
        // Once a match has been played the dice must be gone altogether.
        Assert.Null(Finder.Control("#dice"));

        static List<int> Ids() => [.. Tournament.StartingSlots.Select(slot => slot.teamData.id)];
    }

    [Fact]
    public void A_saved_cup_goes_on_from_its_stage_and_can_be_deleted()
    {
        driver.Click(Texts.Cups);
        driver.Click(Cups.CreateCups()[0].Name);
        driver.Simulate();
        driver.Click(Texts.Save);
        driver.GiveUpTournament();

        driver.Click(Texts.Load);
        driver.Click("#save-0");
        driver.Until(Texts.Simulate);
        // The cup was saved after its first simulated stage, so it must come back at the round
        // titled for 16, not at its start.
        Assert.Equal(KnockoutRound.TitleFor(16), Finder.Named<Label>("stage-title").Text);

        driver.GiveUpTournament();
        driver.Click(Texts.Load);
        driver.Click("#delete-save-0");
        Assert.True(driver.Sees(Texts.NoSaveFound));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resumed_tournament_lists_its_past_or_says_that_a_save_from_before_left_it_out(bool isSaveWithDetails)
    {
        driver.Click(Texts.Create);
        driver.Simulate();
        driver.Click(Texts.Save);
        driver.GiveUpTournament();
        if (!isSaveWithDetails)
        {
            var path = TournamentSaveManager.PathOf(0);
            // Such a save came before the mark of a save's form and the points that it keeps.
            string[] newer = ["SaveVersion(", "WinPoints(", "DrawPoints(", "LosePoints("];
            // Turns the new save into an old one: the text from the PastDetailed line on is cut
            // off, then the lines with newer keys are dropped. Of the lines SaveVersion, Other,
            // PastDetailed and More, only Other is left.
            var lines = File.ReadLines(path).TakeWhile(line => !line.StartsWith("PastDetailed(", StringComparison.Ordinal))
                .Where(line => !newer.Any(key => line.StartsWith(key, StringComparison.Ordinal)));
            // The lines are read lazily, but Join has run through them and closed the file before
            // WriteText is called on the same path.
            SafeFile.WriteText(path, string.Join('\n', lines));
        }

        driver.Click(Texts.Load);
        driver.Click("#save-0");
        driver.Until(Texts.Simulate);
        driver.Click("#results");
        Assert.Equal(isSaveWithDetails, Finder.Named<Widget>("results-list").VisibleTree().OfType<CompactMatchRow>().Any());
        AssertSaysWhetherPastIsDetailed();
        if (isSaveWithDetails)
        {
            // The course of a match is not saved, so its page says so rather than that nothing happened.
            driver.Click(Finder.Named<Widget>("results-list").VisibleTree().OfType<Control>().First(row => row.Name == "watch"));
            Assert.Equal((true, false), (driver.Sees(Texts.PastNotDetailed), driver.Sees(Texts.NoEvents)));
            driver.Click("#back");
        }

        driver.Click("#team-of-the-tournament");
        Assert.Equal(isSaveWithDetails, driver.Sees("#totm-0"));
        AssertSaysWhetherPastIsDetailed();
        driver.Click("#back");

        // The statistics lack the counters that such a save never held, and say why.
        driver.Click("#stats");
        Assert.Equal(!isSaveWithDetails, TopPageSays(Texts.PastNotDetailed));
        driver.Click("#back");

        // Selects the team by a direct call, not by a click, and goes on from the page which that
        // opens.
        MatchEngineManager.OnTeamSelected(Tournament.Groups[0].TeamAt(0));
        driver.Click("#team-matches");
        AssertSaysWhetherPastIsDetailed();
        driver.Click("#team-stats");
        Assert.Equal(!isSaveWithDetails, TopPageSays(Texts.PastNotDetailed));

        // An old save must say that its past is not detailed, and neither kind may claim that
        // there were no matches.
        void AssertSaysWhetherPastIsDetailed() =>
            Assert.Equal((!isSaveWithDetails, false), (driver.Sees(Texts.PastNotDetailed), driver.Sees(Texts.NoMatchesYet)));

        // Looks at the top layer alone, so the same text on a page beneath it does not count.
        static bool TopPageSays(string text) =>
            Stage.Instance.TopLayer.VisibleTree().OfType<Label>().Any(label => label.Text == text);
    }

    [Fact]
    public void A_saved_template_is_listed_and_loaded_again_under_its_name()
    {
        driver.StartTemplate(Texts.TemplateGroupsNormal);
        driver.Click(Texts.Save);
        driver.GiveUpTournament();

        driver.Click(Texts.Load);
        Assert.Contains(Texts.TemplateGroupsNormal, TextsIn("save-0"));
        driver.Click("#save-0");
        driver.Until(Texts.Simulate);
        // The template's name must outlast saving and loading, as the list entry and the title
        // both show it.
        Assert.Equal(Texts.TemplateGroupsNormal, Finder.Named<Title>("tournament-title").Text);
    }

    [Theory]
    [InlineData("1", false)]
    [InlineData("2", true)]
    public void A_saved_league_is_listed_with_its_divisions_counted_in_the_singular_or_the_plural(
        string divisions, bool isPlural)
    {
        driver.Click(Texts.League);
        driver.Choose("#groups", divisions);
        driver.Click(Texts.Create);
        driver.Click(Texts.Save);
        driver.GiveUpTournament();

        driver.Click(Texts.Load);
        var texts = TextsIn("save-0");
        // The number must be a label of its own in either case, while the plural word may stand
        // there for 2 but not for 1.
        Assert.Equal((true, isPlural), (texts.Contains(divisions), texts.Contains(Texts.Leagues)));
    }

    [Fact]
    public void Only_the_tables_in_sight_are_shown_and_the_last_can_be_scrolled_to()
    {
        driver.Choose("#groups", "32");
        driver.Click(Texts.Create);
        driver.Settle();
        Assert.False(driver.Sees("#table-32"));

        // Far more notches than a few tables need, so that the list reaches its end. Tables are
        // named from 1, so table-32 is the last group, and the first table must then be out of
        // sight.
        driver.Scroll(notches: 500);
        Assert.Contains(Tournament.Groups[^1].TeamAt(1).name, TextsIn("table-32"));
        Assert.False(driver.Sees("#table-1"));
    }

    /// <summary>
    /// Gives one entry for each visible label, so a Contains on the result compares whole labels:
    /// "19" is not found in a label "190".
    /// </summary>
    static List<string> TextsIn(string name) =>
        [.. Finder.Named<Widget>(name).VisibleTree().OfType<Label>().Select(label => label.Text)];
}
