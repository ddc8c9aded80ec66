/*
 * Lets a person choose one colour and hands it to the callback given to the latest SetupColors
 * call. The left column shows the swatches or the wheel, as showsWheel says, and the right one
 * takes typed channels and a code. The wheel reports its changes into hsvColor, while typed holds
 * the channels and the code as separate values, so no input follows another. Each way of accepting
 * a colour ends in PickColor, which calls the callback and closes; a dismissed dialog leaves the
 * callback uncalled.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.App.Common;

/// <summary>The colour dialog: swatches or a colour wheel, beside inputs for red, green and blue and for a code.</summary>
public sealed class ColorPicker : Dialog
{
    const int SwatchColumns = 8;
    const float SwatchHeight = 76;

    readonly TypedColor typed = new();
    readonly ColorWheel wheel;
    Action<Color>? currentCallback;
    Color hsvColor;
    bool showsWheel;

    /// <summary>
    /// The wheel is made here because a field initializer cannot refer to the instance method
    /// SetHSVColor.
    /// </summary>
    public ColorPicker() =>
        wheel = new ColorWheel(SetHSVColor) { Name = "color-wheel", Grow = 1, Radius = Theme.CardRadius };

    /// <summary>
    /// Six rows of eight, to match SwatchColumns. The position also names the button, so white is
    /// swatch-0 and reordering renames the swatches.
    /// </summary>
    public static IReadOnlyList<Color> colors { get; } =
    [
        .. new[]
        {
            0xFFFFFF, 0xF3EBD3, 0xD5D9DF, 0xA9AFB8, 0x737A86, 0x454A54, 0x1B1C20, 0x000000,
            0xFFB3B8, 0xFFCB9E, 0xFFF3A6, 0xC9F29B, 0xA8EDE4, 0xB5DCF7, 0xCDB8F5, 0xFBC4E0,
            0xFF5A5F, 0xFF9D42, 0xFFDC1E, 0x9BDE3C, 0x3FD6C5, 0x76B9EA, 0x9B6BE8, 0xF27BB0,
            0xDC1F2E, 0xFF7414, 0xF7B91C, 0x109648, 0x1CB8C4, 0x1E7BDB, 0x6A35B0, 0xE0308A,
            0xB5122B, 0xC8500A, 0xC79A2B, 0x0E7A40, 0x0F8591, 0x1A43B5, 0x4E2391, 0xA81E66,
            0x7B1734, 0x6E3A17, 0x6F6A1E, 0x0B5D3B, 0x0B4F5C, 0x17275C, 0x2E165A, 0x5E1240,
        }.Select(Color.FromRgb),
    ];

    protected override string TitleText => Texts.ChooseColor;

    protected override Icon TitleIcon => Icon.Palette;

    protected override Tone Tone => Tone.Edit;

    protected override float CardWidth => 1280;

    protected override float? CardHeight => 740;

    /// <summary>Opens the dialog. The wheel starts from <paramref name="current"/>, or else from red.</summary>
    public void SetupColors(Action<Color> callback, Color? current = null)
    {
        currentCallback = callback;
        // Show reports the starting colour at once, so hsvColor is already set when the dialog
        // opens and can be applied before the wheel is touched. The typed values and showsWheel
        // are not reset, and carry over from the last time.
        wheel.Show(current ?? new Color(1, 0, 0));
        Open();
    }

    protected override Widget Content() => new Row(
        new Column(Swatches(), WheelPanel(), SwitchButton()) { Grow = 1 },
        new Box { Width = 1, Background = Theme.Hairline },
        new Column(RgbPanel(), new Divider(), HexPanel()) { Width = 440, Gap = 32 })
    { Cross = Align.Stretch, Gap = 32 };

    /// <summary>Enter applies the colour that is being worked on.</summary>
    protected override void Confirm()
    {
        // These names must match the ones given to the controls below, or Enter stops working for
        // them. With the focus elsewhere no case matches, and nothing is applied.
        switch (Stage.Instance.Keyboard.Focused?.Name)
        {
            case "hex":
                UseHexCode();
                break;
            case "red" or "green" or "blue":
                UseRGB();
                break;
            case "color-wheel":
                UseHSVColor();
                break;
        }
    }

    static Button Apply(string name, Action use, Func<bool>? enabled = null) =>
        new(Texts.Confirm, Icon.Check, use) { Name = name, Tone = Tone.Edit, Enabled = enabled };

    /// <summary>
    /// The text is read back from typed, which stores 300 as 255 and keeps the old number when the
    /// input does not parse.
    /// </summary>
    static Field Channel(string caption, string name, Func<int> value, Action<string> input) =>
        new(caption, new TextInput(() => $"{value()}") { Name = name, Numeric = true, Changed = input }) { Grow = 1 };

    /// <summary>
    /// Its visibility is the opposite of WheelPanel's, so exactly one of the two takes the space.
    /// </summary>
    Grid Swatches() => new(SwatchColumns, colors.Select((color, index) =>
        new Pressable(new Swatch(color) { Height = SwatchHeight }, () => PickColor(color)) { Name = $"swatch-{index}" }))
    { spacing = new(Theme.SmallGap, Theme.SmallGap), Grow = 1, Visible = () => !showsWheel };

    Row WheelPanel() => new(
        wheel,
        new Column(new Swatch(new(() => hsvColor)) { Height = 120 }, Apply("use-hsv", UseHSVColor))
        {
            Width = 208,
            AlignY = Align.Center,
        })
    { Cross = Align.Stretch, Gap = Theme.WideGap, Grow = 1, Visible = () => showsWheel };

    Button SwitchButton() => new(
        () => showsWheel ? Texts.Palette : Texts.ColorWheel,
        new(() => showsWheel ? Icon.SwatchBook : Icon.Pipette),
        SwitchPanelsAndHSV)
    { Name = "switch-colors" };

    Column RgbPanel() => new(
        new Row(
            Channel(Texts.Red, "red", () => typed.redVal, typed.RedInput),
            Channel(Texts.Green, "green", () => typed.greenVal, typed.GreenInput),
            Channel(Texts.Blue, "blue", () => typed.blueVal, typed.BlueInput)),
        new Swatch(new(() => typed.Rgb)) { Grow = 1 },
        Apply("use-rgb", UseRGB))
    { Grow = 1 };

    Column HexPanel() => new(
        new Field(Texts.Hex, new TextInput(() => typed.currentHexInput)
        {
            Name = "hex",
            Placeholder = "#RRGGBB",
            MaxLength = 16,
            Changed = typed.HexCodeInput,
        }),
        Apply("use-hex", UseHexCode, enabled: () => typed.currentHexInput.Length > 0));

    void SwitchPanelsAndHSV() => showsWheel = !showsWheel;

    void SetHSVColor(Color color) => hsvColor = color;

    void UseHSVColor() => PickColor(hsvColor);

    void UseRGB() => PickColor(typed.Rgb);

    void UseHexCode()
    {
        // A code that does not parse is only logged: the callback is not called and the dialog
        // stays open for another try.
        if (Color.TryParseHtml(typed.currentHexInput, out var color))
            PickColor(color);
        else
            DebugCustom.Log($"{Texts.InvalidHexCode} {typed.currentHexInput}", LogType.Exception);
    }

    void PickColor(Color color)
    {
        // The callback runs while the dialog is still open.
        currentCallback?.Invoke(color);
        Close();
    }
}
