/*
 * Shows a team's kit above a column of facts, each made by Fact from a picture, a caption and a
 * value. Where the team lacks a federation or a stadium, Build chooses a substitute text, and Logo
 * does the same for the picture.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Screens;

/// <summary>A team's shirt, federation, ground, coach and tactics.</summary>
sealed class TeamProfile(Team team) : View
{
    const float PictureSize = 56;

    protected override Widget Build()
    {
        // Of is called only for a team that IsKnown accepts. Otherwise the null leads to the globe
        // badge and to the text for an unknown federation.
        var federation = FederationManager.IsKnown(team) ? FederationManager.Of(team) : null;
        return new Card(
            new KitView(() => team, () => team.kits.FirstOrDefault()) { Grow = 1, Margin = Theme.Gap },
            Fact(Logo(federation), Texts.Federation, federation?.name ?? Texts.FederationUnknownOf(team.federation)),
            Fact(Badge(Icon.Stadium), Texts.Stadium, team.stadiums.FirstOrDefault()?.name ?? "–"),
            Fact(new Face(() => team.coach, PictureSize), $"{Texts.Coach} · LV: {team.coach.level}", team.coach.name),
            Fact(Badge(Icon.Zap), Texts.PlayingStyle, Language.GetText(team.GetPlayingStyle().NameTextId)),
            Fact(Badge(Icon.Pitch), Texts.Formation, UtilitiesKv.FormationWithDashes(team.GetFormation().Formation)))
        { Gap = 12 };
    }

    /// <summary>
    /// Null covers two cases, no federation and a federation without a logo, and both get the
    /// globe.
    /// </summary>
    static Widget Logo(Federation? federation) => federation?.logo is null
        ? Badge(Icon.Globe)
        : new Picture(() => federation.logo) { Width = PictureSize, Height = PictureSize };

    static IconBadge Badge(Icon icon) => new(icon, Tone.Navigate, PictureSize);

    static Strip Fact(Widget picture, string caption, string value) =>
        new(picture, new Column(new Caption(caption), new Label(value) { Bold = true, Ellipsis = true }) { Grow = 1, Gap = 0 })
        {
            MinHeight = 92,
        };
}
