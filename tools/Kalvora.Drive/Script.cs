/*
 * Turns each line of text into one step on the driver. Run walks through a whole script and puts
 * the line's number and text before any failure, while Carry does a single line and is also called
 * directly by Monkey. Carry picks the action, performs it, and then asks the host for faults, so
 * that a command can fail even though its own call returned. Once the host has a quit request,
 * only restart is accepted.
 */
using System.Globalization;
using SkiaSharp;

namespace Kalvora.Drive;

/// <summary>Runs a script of one command a line; blank lines and lines that begin with # are skipped.</summary>
public sealed class Script(Driver driver, TextWriter output)
{
    const string Ended = "The program has ended.";

    public void Run(string script)
    {
        // Only leading blanks and the carriage return go, since trailing spaces may belong to the
        // text of a type command. Skipped lines still count towards the number reported.
        foreach (var (index, line) in script.Split('\n').Select(line => line.TrimStart().TrimEnd('\r')).Index())
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Carry(line);
            }
            catch (Exception exception)
            {
                throw new DriveException($"line {index + 1}, {line}: {DriveException.Describe(exception)}");
            }
        }
    }

    public void Carry(string line)
    {
        // Splits at the first space only, so "type a  b" keeps both inner spaces, and "type"
        // followed by two spaces types one.
        var parts = line.Split(' ', 2);
        var argument = parts.ElementAtOrDefault(1) ?? "";
        if (Host.QuitRequested && parts[0] != "restart")
            throw new DriveException(Ended);
        // The switch only chooses; numbers are parsed when the command is invoked below.
        Action command = parts[0] switch
        {
            "click" => () => driver.Click(argument.Trim()),
            "type" => () => driver.Type(argument),
            "key" => () => Press(argument),
            "wait" => () => driver.Wait(Number(argument)),
            "until" => () => driver.Until(argument.Trim()),
            "idle" => driver.Idle,
            "scroll" => () => driver.Scroll(Number(argument)),
            "dump" => Dump,
            "shot" => () => driver.Shot(argument.Trim()),
            "tap" or "drag" or "wheel" => () => UsePointer(parts[0], [.. argument.Split(' ').Select(Number)]),
            "draw" => Draw,
            "pictures" => () => driver.Host.Platform.PicturesFolder = argument.Trim(),
            "restart" => driver.Restart,
            "close" => driver.Host.AskToClose,
            _ => throw new DriveException("No such command."),
        };
        command();
        driver.Host.ThrowIfFaulted();
        if (Host.QuitRequested)
            output.WriteLine(Ended);
    }

    /// <summary>Paints the stage as it stands and drops the picture, to bring out faults in drawing.</summary>
    static void Draw() => Texture.Draw(Stage.WindowSize.Width, Stage.WindowSize.Height, Stage.Instance.Paint).Image.Dispose();

    /// <summary>
    /// The invariant culture takes the point as decimal sign on any machine. A missing argument
    /// arrives as "" and throws.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>These act at a place of the canvas, at once, whatever is still moving.</summary>
    void UsePointer(string command, float[] numbers)
    {
        // The count of numbers selects the form, so "tap 10" ends in the default case.
        switch (command, numbers)
        {
            case ("tap", [var x, var y]):
                driver.Drag(new SKPoint(x, y), to: null);
                break;
            case ("drag", [var x, var y, var toX, var toY]):
                driver.Drag(new SKPoint(x, y), new SKPoint(toX, toY));
                break;
            case ("wheel", [var x, var y, var notches]):
                driver.Wheel(new SKPoint(x, y), notches);
                break;
            default:
                throw new DriveException("The forms are tap X Y, drag X Y X Y and wheel X Y NOTCHES.");
        }
    }

    /// <summary>A key's name, after any of Ctrl+ and Shift+.</summary>
    void Press(string name)
    {
        var parts = name.ToLowerInvariant().Split('+', StringSplitOptions.TrimEntries);
        var keyName = parts[^1] switch { "return" => "enter", "esc" => "escape", var other => other };
        // TryParse also accepts digits, so IsDefined turns away a number that stands for no key.
        if (!Enum.TryParse<Key>(keyName, ignoreCase: true, out var key) || !Enum.IsDefined(key))
            throw new DriveException($"The keys are {string.Join(' ', Enum.GetNames<Key>())}.");
        driver.Press(key, shift: parts.Contains("shift"), control: parts.Contains("ctrl"));
    }

    /// <summary>
    /// Writes a tab-separated row per widget, such as "#play", "Play", "enabled", "10,20,100,40",
    /// the last being left, top, width and height. Line breaks in the text are escaped to keep each
    /// row on one line.
    /// </summary>
    void Dump()
    {
        driver.Settle();
        foreach (var widget in Finder.VisibleWidgets().Where(IsWorthListing))
        {
            var name = widget.Name is null ? widget.GetType().Name : $"#{widget.Name}";
            var text = widget is Control control ? string.Join(" | ", control.Captions) : (widget as Label)?.Text ?? "";
            var state = widget.IsEnabled ? "enabled" : "disabled";
            var box = widget.Bounds;
            output.WriteLine(FormattableString.Invariant(
                $"{name}\t{text.Replace("\n", "\\n")}\t{state}\t{box.Left:0},{box.Top:0},{box.Width:0},{box.Height:0}"));
        }
    }

    /// <summary>
    /// An unnamed label inside a control is left out, while one with a name is listed wherever it
    /// stands.
    /// </summary>
    static bool IsWorthListing(Widget widget) => !widget.VisibleBounds().IsEmpty
        && (widget is Control || widget.Name is not null || (widget is Label && widget.NearestControl() is null));
}
