/*
 * Shows one place of a squad as a coloured strip over two lines of text. The place is fixed, but
 * the team is asked for anew by each function, so the same card follows a change of team or a swap
 * of players.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.App.Common;

/// <summary>A place of a squad: position and number, coloured by how well the player suits it, over name and level.</summary>
public sealed class PlaceCard : Column
{
    /// <summary>
    /// Serves as border width and as padding, and is taken off the strip's radius so that its
    /// corners follow the card's.
    /// </summary>
    const float Rim = 3;

    public PlaceCard(Func<Team> team, int place, Func<string> name, float textSize = Theme.CaptionSize)
    {
        Label Tag(Func<string> text) => new(text) { Size = textSize - 2, Bold = true, Ink = Theme.Ground };

        SetChildren(
            new Row(Tag(() => $"{team().GetPlayerPosition(place)}"), new Spacer(), Tag(() => $"{team().players[place].number}#"))
            {
                Height = textSize * 1.4f,
                Gap = 0,
                Padding = (Theme.SmallGap, 0),
                Radius = Theme.RowRadius - Rim,
                Background = new(() => team().GetPositionColor(place)),
            },
            new Label(name) { Size = textSize, Ellipsis = true, TextAlign = Align.Center, Margin = new Insets(4, 3, 4) },
            new Caption(() => $"{team().players[place].level}")
            { Size = textSize - 2, TextAlign = Align.Center, Margin = new(Bottom: 4) });
        (Gap, Padding, Radius, BorderWidth, Background) = (0, Rim, Theme.RowRadius, Rim, Theme.Ground.WithAlpha(0.9f));
    }
}
