namespace Kalvora.App.Common;

/// <summary>What stands where a team is named that is no longer in the game: its records are nobody else's.</summary>
public static class GoneTeam
{
    public static Widget Tag(float flagHeight = 40, float textSize = Theme.BodySize) => new Row(
        new Flag(() => (Texture?)null, flagHeight),
        new Label(Texts.TeamNoLongerInGame) { Grow = 1, Size = textSize, Ink = Theme.Caption })
    {
        Grow = 1,
        Gap = flagHeight * 0.4f,
    };
}
