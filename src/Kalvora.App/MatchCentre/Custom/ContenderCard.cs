/*
 * Lets the user pick one team of the custom match and shows its kit, flag, level, formation and
 * playing style. The dropdown and both dice end in Choose, which passes the team to CustomMatch;
 * the card keeps no copy. Its delegates read the team back from the shared preview engine, so a
 * choice made elsewhere shows here too.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.MatchCentre;

/// <summary>One side of the custom match: the ways to choose its team, and what that team brings.</summary>
sealed class ContenderCard(bool isTeamA) : View
{
    /// <summary>
    /// Fetched anew at each use, so the card follows CustomMatch if it changes its engine.
    /// </summary>
    static MatchEngine Match => CustomMatch.Instance.matchPreviewEngine;

    Team Team => Match.team[isTeamA];

    string Side => isTeamA ? "a" : "b";

    /// <summary>
    /// Facing puts the kit at the outer edge and the flag inwards, while the facts below keep the
    /// same order for both sides.
    /// </summary>
    protected override Widget Build() => new Card(
        new Field(isTeamA ? Texts.LeftTeam : Texts.RightTeam, Choosers()),
        new Row(Facing.Inwards(
            isTeamA,
            new KitView(() => Team, () => Match.DisplayedKits()[isTeamA]) { Grow = 1, AlignY = Align.Stretch },
            new Box(new Flag(() => Team, height: 168) { AlignX = Align.Center }) { Grow = 1 }))
        { Grow = 1 },
        new Row(
            Fact(Texts.Level, () => $"{Team.GetLevel()}", grow: 3),
            Fact(Texts.Formation, () => UtilitiesKv.FormationWithDashes(Team.GetFormation().Formation), grow: 4),
            Fact(Texts.PlayingStyle, () => Language.GetText(Team.GetPlayingStyle().NameTextId), grow: 5))
        { Gap = Theme.SmallGap, Cross = Align.Stretch });

    /// <summary>
    /// The value is a delegate because the team can change while the card stands. The weights 3, 4
    /// and 5 share out the spare width, with the most for the playing style.
    /// </summary>
    static Field Fact(string caption, Func<string> value, float grow) => new(caption, new Label(value) { Bold = true })
    {
        Grow = grow,
        Gap = 2,
        Padding = (Theme.Gap, 12),
        Background = Theme.Row,
        Radius = Theme.RowRadius,
    };

    /// <summary>
    /// The side's letter goes into the names, so that the two cards' controls stay distinct, such
    /// as custom-dice-a and custom-dice-b.
    /// </summary>
    Row Choosers() => new(
        new CustomDropdownKvr(() => TeamLoading.Instance.Teams, () => Team, Choose) { Name = $"custom-team-{Side}", Grow = 1 },
        new IconButton(Icon.Dice5, Texts.RandomTeam, () => Roll(Dice.Black)) { Name = $"custom-dice-{Side}", Tone = Tone.Edit },
        new IconButton(Icon.Dice6, Texts.StrongRandomTeam, () => Roll(Dice.Golden))
        {
            Name = $"custom-golden-dice-{Side}",
            Tone = Tone.Edit with { Ink = Theme.Gold },
        })
    { Gap = Theme.SmallGap };

    void Choose(Team team) => CustomMatch.Instance.Choose(isTeamA, team);

    void Roll(Dice dice)
    {
        // A roll may yield no team, and then the present one stays.
        if (dice.RollForMatchPreview() is { } team)
            Choose(team);
    }
}
