using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The sizes and switches that the chosen format has.</summary>
sealed class FormatTab : View
{
    static SetupInputs Setup => TournamentUIManager.Instance.Setup;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    protected override Widget Build() => new Column(Sizes(), new Grid(columns: 2, KnockoutSwitches(), PlayoffSwitches()))
    {
        Gap = Theme.WideGap,
        Padding = new Insets(Top: Theme.SmallGap),
    };

    static Grid Sizes() => new(
        columns: 4,
        new Field(() => Setup.GroupsCaption, new ChooserDropdown(Setup.Groups)) { Name = "groups", Visible = () => Setup.ShowsSizes },
        new Field(Texts.Teams, new ChooserDropdown(Setup.Teams)) { Name = "teams", Visible = () => Setup.ShowsSizes },
        new Field(Texts.Matches, new ChooserDropdown(Setup.Matches)) { Name = "matches", Visible = () => Setup.ShowsSizes },
        new Field(() => Setup.StageCaption, new ChooserDropdown(Setup.Stage)) { Name = "stage" });

    static Column KnockoutSwitches() => new(
        SwitchRow("two-legs", Texts.TwoLegs, () => Tournament.TwoLegs, Setup.TwoLegsInput),
        SwitchRow("third-place", Texts.ThirdPlace, () => Tournament.thirdPlace, Setup.ThirdPlaceInput))
    { Visible = () => Setup.ShowsKnockoutSwitches };

    static Column PlayoffSwitches() => new(
        SwitchRow("playoffs", Texts.Playoffs, () => Tournament.Playoff, Setup.PlayoffInput),
        new Box(SwitchRow(
            "playoffs-two-legs", $"{Texts.Playoffs}: {Texts.TwoLegs}", () => Tournament.PlayoffTwoLegs, Setup.PlayoffTwoLegsInput))
        { Enabled = () => Setup.CanSwitchPlayoffTwoLegs })
    { Visible = () => Setup.ShowsPlayoffSwitches };

    static Toggle SwitchRow(string name, string caption, Func<bool> isOn, Action<bool> changed) =>
        new(caption, isOn, changed) { Name = name, Background = Theme.Row, Height = 80, Padding = (20, 0) };
}
