using SkiaSharp;

namespace Kalvora.Drive;

/// <summary>Thinks up the monkey's next line. It leans to the controls it has used least, and so gets everywhere.</summary>
sealed class Whims(long seed)
{
    static readonly string[] Words =
    [
        "0", "1", "2", "3", "4", "7", "-1", "40", "99", "2147483648", "1e9", "NaN", "2,5", " ", "a", "an", "Real Kalvora",
        "FF8800", "#%()<>|", "ID(1)", "<size=999%>x", "İı ß", "مصر 12", "日本😀", "../..", new string('W', 80),
    ];

    static readonly string[] Keys =
    [
        "Enter", "Enter", "Escape", "Tab", "Tab", "Shift+Tab", "Space", "Backspace", "Delete", "Left", "Right", "Up", "Down",
        "Home", "End", "PageDown", "Ctrl+A", "Ctrl+X", "Ctrl+V",
    ];

    readonly Random random = new(unchecked((int)seed));
    readonly Dictionary<string, int> uses = [];

    /// <summary>Whether there is any control that the pointer can reach.</summary>
    public static bool CanAct() => Controls().Any(control => Finder.ReachablePoint(control) is not null);

    public string Next()
    {
        if (Stage.Instance.Keyboard.Focused is TextInput && random.Next(3) > 0)
            return Typing();
        return IsHomesick() ? "key Escape" : Anything();
    }

    /// <summary>Pages lead to ever more pages; the deeper it is, the likelier the monkey turns back.</summary>
    bool IsHomesick() => random.Next(4) < Stage.Instance.Panels.Count(panel => panel.Layer == Layer.Normal) - 2;

    string Anything() => random.Next(1000) switch
    {
        < 1 => "restart",
        < 20 => "draw",
        < 30 => $"wait {Pick([2, 5, 60])}",
        < 130 => $"wait {Pick(["0.05", "0.2", "0.2"])}",
        < 200 => $"key {Pick(Keys)}",
        < 240 => $"wheel {Place(PointIn(Stage.Area))} {Pick(["-20", "-2", "3", "20"])}",
        < 255 => $"tap {Place(PointIn(Stage.Area))}",
        < 270 => $"drag {Place(PointIn(Stage.Area))} {Place(PointIn(Stage.Area))}",
        _ => UseAControl(),
    };

    static IEnumerable<Control> Controls() => Finder.VisibleWidgets()
        .OfType<Control>()
        .Where(control => control.IsEnabled && !control.VisibleBounds().IsEmpty);

    static string Place(SKPoint point) => FormattableString.Invariant($"{(int)point.X} {(int)point.Y}");

    /// <summary>The rows of one list, or the numbered controls of one kind, count as one.</summary>
    static string KindOf(Control control) =>
        string.Concat(control.Name?.Where(char.IsLetter) ?? [])
        + string.Join('/', control.Lineage().Select(widget => widget.GetType().Name));

    string Typing() => random.Next(4) switch
    {
        0 => "key Ctrl+A",
        1 => "key Enter",
        _ => $"type {Pick(Words)}",
    };

    string UseAControl()
    {
        var kinds = Controls().GroupBy(KindOf).OrderBy(kind => random.NextDouble() * Weariness(kind.Key));
        foreach (var kind in kinds)
        {
            var control = Pick([.. kind]);
            if (Finder.ReachablePoint(control) is not { } point)
                continue;

            uses[kind.Key] = uses.GetValueOrDefault(kind.Key) + 1;
            return control is Pressable or Button or Dropdown or Toggle
                ? $"tap {Place(point)}"
                : $"drag {Place(point)} {Place(PointIn(control.Bounds))}";
        }

        return "wait 0.2";
    }

    /// <summary>Grows more slowly than the uses, so that a well-worn control still gets a turn.</summary>
    double Weariness(string kind) => Math.Pow(1 + uses.GetValueOrDefault(kind), 0.6);

    SKPoint PointIn(SKRect box) => new(box.Left + box.Width * random.NextSingle(), box.Top + box.Height * random.NextSingle());

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
