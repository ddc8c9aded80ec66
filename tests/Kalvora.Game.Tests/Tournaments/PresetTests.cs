/*
 * Loads the ready-made templates and cups with the built-in teams and plays them, checking their
 * fields, hosts, guests and names. A preset's id is its place in the created list. Hosts,
 * qualifier options and a typed name are entered before the preset is loaded, because loading
 * creates the tournament at once. Cups and world templates borrow or set aside teams, so several
 * tests reset the game and check that the teams are back as they were.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;
using Kalvora.Game.Tournaments.Statistics;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;

namespace Kalvora.Game.Tests.Tournaments;

public sealed class PresetTests : IDisposable
{
    const int Brazil = 26;

    readonly TournamentGame game = new(TestGame.BuiltIn());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_template_plays_to_a_champion_with_the_teams_that_its_row_promises()
    {
        Assert.Equal(14, Templates.CreateTemplates().Count);
        foreach (var (id, preset) in Templates.CreateTemplates().Index())
        {
            // Each template must start from an empty hub, and the list of podiums must hold only
            // its own.
            game.Reset();
            Templates.LoadTemplate(id);
            Assert.Equal(preset.Format, Tournament.Format);

            // The left side is worked out first, so the tournament is over before the podiums are
            // read. There must be just one.
            Assert.Equal([game.PlayToEnd()], game.Podiums);
            // A knockout has no groups, so its row counts as one group.
            Assert.Equal(Math.Max(1, preset.Groups) * preset.Teams, Tournament.Participants.Count());
        }
    }

    [Fact]
    public void Every_cup_plays_to_a_champion_within_its_federation_and_sends_its_guests_home()
    {
        Assert.Equal(6, Cups.CreateCups().Count);
        foreach (var (id, preset) in Cups.CreateCups().Index())
        {
            Cups.LoadCup(id);
            var podium = game.PlayToEnd();

            // Cup ids start at 0 and the federations they stand for at 1. Guests count too, as
            // they belong to the cup's federation while it lasts.
            Assert.Equal(preset.Groups * 4, Tournament.Participants.Count(team => team.federation == id + 1));
            // Only these two cups play for third place, and the others leave its id at 0.
            Assert.Equal(id is 2 or 4, podium.Third != 0);
            game.Reset();
            // Both teams play as guests in some cup, and after any cup they must be in federation
            // 2 again.
            Assert.Equal([2, 2], [game.Game.Team(95).federation, game.Game.Team(155).federation]);
        }
    }

    [Fact]
    public void A_guest_saved_in_the_editor_stays_in_its_cup_and_keeps_a_federation_chosen_there()
    {
        var editor = CreateAndEdit.Instance;
        Cups.LoadCup(4);
        editor.LoadTeamData(game.Game.Team(95));
        editor.EditTeam();
        // Saving the guest unchanged must neither drop it from the cup's twelve teams nor add it
        // twice.
        Assert.Equal(12, TeamLoading.Instance.CurrentTeams.Count);

        editor.LoadTeamData(game.Game.Team(155));
        editor.General.TeamFederationUpdate(3);
        editor.EditTeam();
        game.Reset();
        // The untouched guest goes home to 2. The other had its federation chosen in the editor,
        // and the reset must not overwrite that with the old one.
        Assert.Equal([2, 3], [game.Game.Team(95).federation, game.Game.Team(155).federation]);
    }

    [Fact]
    public void A_world_template_gives_each_host_a_place()
    {
        var hosts = game.Game.Teams.Where(team => team.federation == 3).Take(3).ToList();
        foreach (var host in hosts)
            AddHost(host.id);
        // Set on one qualifier before loading, to show that the template works with it and the
        // final gets its playoffs too.
        Qualification.Qualifiers[1].QualificationPlayoffs(true);
        Templates.LoadTemplate(11);
        Assert.True(Tournament.Playoff);
        game.PlayToEnd();
        // Each host heads a group of its own, in the order in which they were entered.
        Assert.Equal(Ids(hosts), Ids(Tournament.Groups.Take(3).Select(group => group.Teams[0].Card)));
        Assert.Equal(16, Tournament.Participants.Count());
    }

    public static TheoryData<int, int> WorldTemplatesAndFederations()
    {
        // Every pairing is a case of its own, so a failure names the template and the federation.
        var cases = new TheoryData<int, int>();
        foreach (var template in new[] { 11, 12, 13 })
        {
            for (var federation = 0; federation < TestWorld.Federations; federation++)
                cases.Add(template, federation);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(WorldTemplatesAndFederations))]
    public void A_world_template_starts_with_a_host_of_any_federation_whose_qualifier_plays_with_the_teams_left(
        int template, int federation)
    {
        var host = federation == 5 ? game.Game.Team(Brazil) : game.Game.Teams.First(team => team.federation == federation);
        AddHost(host.id);
        Templates.LoadTemplate(template);
        // The newest log line says why a template was refused, so it serves as the message of a
        // failure.
        Assert.True(Hub.HasTournament, game.Game.NewestLog);

        var size = Templates.CreateTemplates()[template] is { } preset ? preset.Groups * preset.Teams : 0;
        while (!Qualification.IsInFinal)
        {
            Assert.DoesNotContain(host, Tournament.Participants);
            // The host has its place already, so its federation enters one team fewer, unless the
            // planned size is smaller still.
            if (Qualification.Running!.Index == federation)
                Assert.Equal(Math.Min(FederationTeams(federation) - 1, Qualification.Running.Plan.Size), Tournament.Participants.Count());
            game.PlayPhase();
            // The phase ends one qualifier, and this press moves on to the next one or to the
            // final.
            game.Press();
        }

        Assert.Contains(host, Tournament.Participants);
        Assert.Equal(size, Tournament.Participants.Count());
    }

    [Fact]
    public void A_world_template_that_a_federation_cannot_fill_says_which_and_keeps_the_hosts_and_the_format()
    {
        var southAmerica = game.Game.Teams.Where(team => team.federation == 5).ToList();
        // Leaves the federation four teams. Brazil hosts and does not qualify, so three are left
        // where the template needs six.
        southAmerica.Skip(4).ToList().ForEach(team => team.federation = 0);
        AddHost(Brazil);
        var hosts = Ids(Qualification.hostTeam);

        Templates.LoadTemplate(12);

        Assert.False(Hub.HasTournament);
        Assert.Equal(Texts.TooFewTeamsFor("South America", 3, 6), game.Game.NewestLog);
        Assert.Equal(TournamentFormat.World, Tournament.Format);
        Assert.Equal(hosts, Ids(Qualification.hostTeam));
        // The refusal must also put back the full list of teams, not one narrowed to a federation.
        Assert.Equal(game.Game.Teams, TeamLoading.Instance.CurrentTeams);
    }

    int FederationTeams(int federation) => game.Game.Teams.Count(team => team.federation == federation);

    [Theory]
    [InlineData("de", false, 0, "")]
    [InlineData("de", true, 0, "")]
    [InlineData("de", false, 0, "Own Cup")]
    [InlineData("br", false, 8, "")]
    public void A_preset_gives_its_name_in_the_language_of_the_day_to_the_save_the_load_list_and_the_history_unless_one_was_typed(
        string language, bool isCup, int id, string typed)
    {
        var saves = TournamentSaveManager.Instance;
        GameData.SetString(Identifers.Language, language);
        // Worked out while the chosen language is still set, since the preset lists give their
        // names in the language of the moment.
        var name = typed is not "" ? typed : isCup ? Cups.CreateCups()[id].Name : Templates.CreateTemplates()[id].Name;
        Hub.Setup.TournamentNameChange(typed);
        if (isCup)
            Cups.LoadCup(id);
        else
            Templates.LoadTemplate(id);
        saves.SaveTournament();

        // Switching to English before the load shows that the name comes from the save and is not
        // looked up again.
        GameData.SetString(Identifers.Language, "en");
        game.Reset();
        saves.OpenLoad();
        Assert.Equal(name, saves.Saves.Single().Name);
        Assert.True(saves.LoadTournament(saves.Saves.Single().Id));
        Assert.Equal(name, Hub.TournamentNameText);
        game.PlayToEnd();
        // The history gets its entry when the tournament ends, so the newest entry is this one.
        Assert.Equal(name, new AllTimeRecords().Tournaments[^1].Name);
    }

    void AddHost(int id)
    {
        // Adds an empty host row first, which the team is then entered into.
        Hub.Hosts.AddHost();
        Hub.Hosts.HostInput(game.Game.Team(id));
    }
}
