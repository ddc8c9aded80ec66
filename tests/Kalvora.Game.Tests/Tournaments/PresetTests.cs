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
    readonly TournamentGame game = new(TestGame.BuiltIn());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_template_plays_to_a_champion_with_the_teams_that_its_row_promises()
    {
        Assert.Equal(14, Templates.CreateTemplates().Count);
        foreach (var (id, preset) in Templates.CreateTemplates().Index())
        {
            game.Reset();
            Templates.LoadTemplate(id);
            Assert.Equal(preset.Format, Tournament.Format);

            Assert.Equal([game.PlayToEnd()], game.Podiums);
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

            Assert.Equal(preset.Groups * 4, Tournament.Participants.Count(team => team.federation == id + 1));
            Assert.Equal(id is 2 or 4, podium.Third != 0);
            game.Reset();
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
        Assert.Equal(12, TeamLoading.Instance.CurrentTeams.Count);

        editor.LoadTeamData(game.Game.Team(155));
        editor.General.TeamFederationUpdate(3);
        editor.EditTeam();
        game.Reset();
        Assert.Equal([2, 3], [game.Game.Team(95).federation, game.Game.Team(155).federation]);
    }

    [Fact]
    public void A_world_template_gives_each_host_a_place_and_refuses_at_once_when_a_host_leaves_a_qualifier_short()
    {
        var hosts = game.Game.Teams.Where(team => team.federation == 3).Take(3).ToList();
        foreach (var host in hosts)
            AddHost(host.id);
        Qualification.Qualifiers[1].QualificationPlayoffs(true);
        Templates.LoadTemplate(11);
        Assert.True(Tournament.Playoff);
        game.PlayToEnd();
        Assert.Equal(Ids(hosts), Ids(Tournament.Groups.Take(3).Select(group => group.Teams[0].Card)));
        Assert.Equal(16, Tournament.Participants.Count());

        game.Reset();
        AddHost(game.Game.Teams.First(team => team.federation == 5).id);
        Templates.LoadTemplate(12);
        Assert.False(Hub.HasTournament);
        Assert.Equal(Texts.NotEnoughActiveTeams, game.Game.Log[^1]);
        Assert.Equal(game.Game.Teams, TeamLoading.Instance.CurrentTeams);
    }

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
        var name = typed is not "" ? typed : isCup ? Cups.CreateCups()[id].Name : Templates.CreateTemplates()[id].Name;
        Hub.Setup.TournamentNameChange(typed);
        if (isCup)
            Cups.LoadCup(id);
        else
            Templates.LoadTemplate(id);
        saves.SaveTournament();

        GameData.SetString(Identifers.Language, "en");
        game.Reset();
        saves.OpenLoad();
        Assert.Equal(name, saves.Saves.Single().Name);
        Assert.True(saves.LoadTournament(saves.Saves.Single().Id));
        Assert.Equal(name, Hub.TournamentNameText);
        game.PlayToEnd();
        Assert.Equal(name, new AllTimeRecords().Tournaments[^1].Name);
    }

    void AddHost(int id)
    {
        Hub.Hosts.AddHost();
        Hub.Hosts.HostInput(game.Game.Team(id));
    }
}
