using Kalvora.Game.Matches;

namespace Kalvora.App.Common;

/// <summary>The aggregate and the shoot-out, as far as there are any. An asterisk marks who won by which.</summary>
public sealed class Deciders(MatchEngine match, Func<bool> withAggregate, float textSize = Theme.CaptionSize) : View
{
    protected override Widget Build() => new Row(
        Decider("aggregate", Texts.Aggregate, () => match.Aggregate, WinType.AwayGoals, withAggregate),
        Decider("penalties", Texts.Penalties, () => match.penalties, WinType.Penalties, () => match.ShowsPenalties))
    { Gap = 32, Justify = Align.Center };

    // The score is a label of its own: after a right-to-left caption, its two sides would change places.
    Row Decider(string name, string caption, Func<Sides<int>> goals, WinType way, Func<bool> visible) => new(
        new Caption(caption) { Size = textSize },
        new Label(() => $"{match.Mark(isTeamA: true, way)}{MatchLook.Scoreline(goals())}{match.Mark(isTeamA: false, way)}")
        {
            Name = name,
            Size = textSize,
            Bold = true,
            Tabular = true,
        })
    { Gap = 10, Visible = visible };
}
