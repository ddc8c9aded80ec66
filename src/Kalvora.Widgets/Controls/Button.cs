namespace Kalvora.Widgets;

/// <summary>A caption, with an icon in front if it has one, in the colour of what it does.</summary>
public class Button : Control
{
    const float IconPerTextSize = 1.25f;

    readonly Func<string>? text;
    readonly Bound<Icon> icon;
    readonly Action clicked;

    public Button(Func<string>? text, Bound<Icon> icon, Action clicked)
    {
        this.text = text;
        this.icon = icon;
        this.clicked = clicked;
        Height = Theme.ControlHeight;
        Radius = Theme.ControlRadius;
        Padding = (22, 4);
        Background = new(() => Solid.Value ? Tone.Fill : Flat ? Color.Clear : Tone.Tint);
    }

    public Button(string text, Bound<Icon> icon, Action clicked)
        : this(() => text, icon, clicked)
    {
    }

    public Button(string text, Action clicked)
        : this(text, Icon.None, clicked)
    {
    }

    public Tone Tone { get; init; } = Tone.Navigate;

    /// <summary>The screen's main action, or the chosen one of several.</summary>
    public Bound<bool> Solid { get; init; }

    /// <summary>No tint until it is solid, as in a bar of tabs.</summary>
    public bool Flat { get; init; }

    public float TextSize { get; init; } = 24;

    public Align ContentAlign { get; init; } = Align.Center;

    protected override void Activate() => clicked();

    protected override void Update()
    {
        if (Children.Count > 0)
            return;

        var ink = new Bound<Color>(() => Solid.Value ? Color.White : Tone.Ink);
        Widget[] caption = text is null ? [] : [new Label(text) { Size = TextSize, Bold = true, Ink = ink }];
        var iconView = new IconView(icon, TextSize * IconPerTextSize) { Ink = ink, Visible = () => icon.Value != Icon.None };
        SetChildren(new Row([iconView, .. caption]) { Gap = 12, Justify = ContentAlign });
    }
}
