/*
 * Checks which typed names are refused as invisible and how the accepted ones are stored. Inputs
 * pairs each name input of a team with a reader for the name it sets, and both tests run through
 * all of them and then the federation's input. Inputs is built anew at each use, and its player
 * entries go through Typed, which changes the selected place.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using static Kalvora.Game.Tests.Editing.Workbench;

namespace Kalvora.Game.Tests.Editing;

public sealed class NameTests : IDisposable
{
    readonly TestGame game = new(teams: 3);

    public void Dispose() => game.Dispose();

    /// <summary>Every input that names something of the team on show, and what it names.</summary>
    static (Action<string> Type, Func<Team, string> Stored)[] Inputs =>
    [
        (Editor.General.TeamNameUpdate, team => team.name),
        (typed => Typed(place: 3, typed), team => team.players[3].name),
        (typed => Typed(place: 18, typed), team => team.reservs[0].name),
        (Editor.Coach.CoachNameInput, team => team.coach.name),
        (Editor.Stadiums.StadiumNameInput, team => team.stadiums[0].name),
    ];

    static FederationEditor Feds => Editor.Federations;

    /// <summary>
    /// The last row needs two steps: once the delimiters are taken out, what is left is a
    /// zero-width space and a blank, which show nothing either.
    /// </summary>
    [Theory]
    [InlineData("\u200B\u200B")]
    [InlineData("\uFEFF \u00AD")]
    [InlineData("\u3164\u115F\u1160\uFFA0\u2800")]
    [InlineData("\u2060\u200C\u200D\u200E\u200F\u061C")]
    [InlineData("\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069")]
    [InlineData("\u0301\u034F\uFE0F\u3000\u00A0")]
    [InlineData("\U000E0041\U000E007F")]
    [InlineData("(\u200B)# %")]
    public void A_name_that_would_show_nothing_is_refused_by_every_name_input_as_a_blank_one_is(string typed)
    {
        Feds.FedDropdown(1);
        // ToList reads the names now. A lazy query would read them after the typing and compare
        // the new names with themselves.
        var before = Inputs.Select(input => input.Stored(Draft)).Append(Feds.currentFedName).ToList();

        foreach (var (type, _) in Inputs)
            type(typed);
        Feds.FedNameInput(typed);

        Assert.Equal(before, Inputs.Select(input => input.Stored(Draft)).Append(Feds.currentFedName));
        Assert.Equal(CustomizationState.Nochanges, State);
        // Refused text may not linger as input that still waits to be used.
        Assert.False(Feds.HasUnusedInput);
    }

    /// <summary>
    /// Invisible characters stay when something visible stands beside them. The third row is stored
    /// for the team with its outer blanks and without parentheses, while the federation's name
    /// loses the blanks too.
    /// </summary>
    [Theory]
    [InlineData("\u200BNor\u00ADth\u2060", "\u200BNor\u00ADth\u2060")]
    [InlineData("  \u3164Kim  ", "\u3164Kim")]
    [InlineData(" (\u200B)\u0301e ", "\u200B\u0301e")]
    public void A_name_with_something_to_see_comes_back_after_a_restart_as_typed_and_a_federation_without_end_blanks(
        string typed, string federation)
    {
        // The id is noted first, because the team is looked up by it after the save, the reload
        // and the restart.
        var id = Draft.id;
        foreach (var (type, _) in Inputs)
            type(typed);
        Editor.EditTeam();
        Feds.FedDropdown(1);
        Feds.FedNameInput(typed);
        Assert.Equal(federation, Feds.currentFedName);
        Feds.EditFed();
        Feds.ConfirmFed();
        game.AwaitReload();

        game.Restart();
        var team = game.Team(id);
        Assert.All(Inputs, input => Assert.Equal(typed.Replace("(", "").Replace(")", ""), input.Stored(team)));
        Assert.Equal(federation, FederationManager.FederationsInfo[1].name);
        Assert.Empty(game.Complaints);
    }

    static void Typed(int place, string name)
    {
        Select(place);
        Editor.Player.ChangePlayerName(name);
    }
}
