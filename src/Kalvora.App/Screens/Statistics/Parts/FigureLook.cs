/*
 * Maps a figure to its caption, icon and colour, and draws the icon either alone or on a tinted
 * patch. Of supplies the looks for Figure values, while other code constructs a look directly for
 * values that are no Figure. Badge builds on Symbol, so the special drawing of cards applies to
 * both.
 */
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>The name, icon and colour by which a figure is known on every screen.</summary>
sealed record FigureLook(string Name, Icon Icon, Color Colour)
{
    /// <summary>
    /// The last arm catches whatever is not named above it, so a new Figure needs its own arm or it
    /// shows up as third place. Yellow and red cards share one icon and differ in colour and name.
    /// </summary>
    public static FigureLook Of(Figure figure) => figure switch
    {
        Figure.Goals => new(Texts.Goals, Icon.Football, Theme.Good),
        Figure.Conceded => new(Texts.GoalsConceded, Icon.GoalNet, Tone.Delete.Ink),
        Figure.Assists => new(Texts.Assists, Icon.Boot, Tone.Navigate.Ink),
        Figure.YellowCards => new(Texts.YellowCards, Icon.RectangleVertical, Theme.Gold),
        Figure.RedCards => new(Texts.RedCards, Icon.RectangleVertical, Theme.Bad),
        Figure.CleanSheets => new(Texts.CleanSheets, Icon.Glove, Tone.Edit.Ink),
        Figure.Potm => new(Texts.PlayerOfTheMatch, Icon.Star, Theme.Gold),
        Figure.PassAccuracy => new(Texts.PassAccuracy, Icon.Target, Tone.Navigate.Ink),
        Figure.Matches => new(Texts.Matches, Icon.Whistle, Tone.Navigate.Ink),
        Figure.Wins => new(Texts.Wins, Icon.TrendingUp, Theme.Good),
        Figure.Draws => new(Texts.Draws, Icon.Equal, Theme.Caption),
        Figure.Losses => new(Texts.Losses, Icon.TrendingDown, Theme.Bad),
        Figure.FirstPlaces => new(Texts.First, Icon.Trophy, RankMark.Gold),
        Figure.SecondPlaces => new(Texts.Second, Icon.Medal, RankMark.Silver),
        _ => new(Texts.Third, Icon.Medal, RankMark.Bronze),
    };

    /// <summary>The icon alone. A referee's card is filled in, not outlined.</summary>
    public Drawing Symbol(float size) => new((painter, box) =>
    {
        // The two insets are unequal so that the square box becomes an oblong card: at size 28
        // they are 6.16 and 2.8.
        if (Icon == Icon.RectangleVertical)
            painter.Fill(((Insets)(size * 0.22f, size * 0.1f)).Shrink(box), Colour, size / 10);
        else
            painter.Icon(Icon, box, Colour);
    })
    { Width = size, Height = size, AlignX = Align.Center, AlignY = Align.Center };

    /// <summary>The icon on a patch of its colour.</summary>
    public Box Badge(float size) =>
        new(Symbol(size * 0.58f)) { Width = size, Height = size, Radius = Theme.RowRadius, Background = Colour.WithAlpha(0.14f) };
}
