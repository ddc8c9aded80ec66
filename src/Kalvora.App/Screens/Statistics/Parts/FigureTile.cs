using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>A value under its name, beside its icon.</summary>
sealed class FigureTile : Strip
{
    public const float MinimumHeight = 104;

    public FigureTile(FigureLook look, string value)
        : base(
            look.Badge(52),
            new Column(new Caption(look.Name), new Heading(value) { Size = 34, Tabular = true }) { Grow = 1, Gap = 0 }) =>
        (MinHeight, Gap) = (MinimumHeight, 14);

    public FigureTile(Figure figure, long value) : this(FigureLook.Of(figure), $"{value}") { }

    public FigureTile(string name, Icon icon, string value) : this(new FigureLook(name, icon, Tone.Navigate.Ink), value) { }

    /// <summary>The count of the running tournament, with the all-time total smaller behind it.</summary>
    public static string WithTotal(int current, int total) => $"{current} <size=60%>({total})";
}
