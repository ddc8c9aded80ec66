namespace Kalvora.Widgets;

/// <summary>Shows the chosen one of some options, and all of them in a list when pressed.</summary>
public class Dropdown : Control
{
    const float ChosenPictureSide = 52;

    readonly Func<IReadOnlyList<string>> options;
    readonly Func<int> value;
    readonly Action<int> changed;
    DropdownList? list;

    /// <param name="value">The index of the chosen option; any other number shows the placeholder.</param>
    /// <param name="changed">Hears the index that a person picks, when it is another.</param>
    /// <param name="pictureSide">Shows the options' pictures as squares of this size instead of as small flags.</param>
    /// <param name="asTyped">The options are names that the user may have typed, and are drawn as typed.</param>
    public Dropdown(
        Func<IReadOnlyList<string>> options, Func<int> value, Action<int> changed, float? pictureSide = null, bool asTyped = false)
    {
        this.options = options;
        AsTyped = asTyped;
        this.value = value;
        this.changed = changed;
        PictureSide = pictureSide;
        Height = Theme.ControlHeight;
        Radius = Theme.ControlRadius;
        Padding = (20, 4);
        Background = Theme.Ground;
        Border = new(() => IsOpen ? Theme.Accent : Theme.Hairline);
        BorderWidth = 1.5f;
        SetChildren(new Row(
            OptionPicture(() => HasValue ? PictureOf?.Invoke(Value) : null, pictureSide is null ? null : ChosenPictureSide),
            new Label(() => HasValue ? Options[Value] : Placeholder.Value ?? "")
            {
                Grow = 1,
                Ellipsis = this is SearchDropdown,
                AsTyped = asTyped,
                Ink = new(() => HasValue ? Theme.Text : Theme.Caption),
            },
            new IconView(Icon.ChevronDown, 28))
        { Gap = 12 });
    }

    public Dropdown(IReadOnlyList<string> options, Func<int> value, Action<int> changed)
        : this(() => options, value, changed)
    {
    }

    public bool AsTyped { get; }

    /// <summary>The flag or logo in front of an option, by the option's index.</summary>
    public Func<int, Texture?>? PictureOf { get; init; }

    /// <summary>A remark behind an option in the open list, by the option's index.</summary>
    public Func<int, string>? NoteOf { get; init; }

    public Bound<string?> Placeholder { get; init; }

    /// <summary>The options as of the last picture.</summary>
    public IReadOnlyList<string> Options { get; private set; } = [];

    public int Value => value();

    public bool IsOpen => list is { IsOpen: true };

    /// <summary>The indexes of the options that the open list shows.</summary>
    internal virtual IReadOnlyList<int> ShownIndexes => [.. Enumerable.Range(0, Options.Count)];

    internal float? PictureSide { get; }

    /// <summary>What stands over the options in the open list.</summary>
    internal virtual TextInput? ListHeader => null;

    bool HasValue => Value >= 0 && Value < Options.Count;

    public virtual void OpenDropdown()
    {
        if (IsOpen)
            return;

        list = new DropdownList(this);
        list.Open();
    }

    public virtual void CloseDropdown() => list?.Close();

    /// <summary>Picks a row of the open list.</summary>
    public virtual void Method(int index)
    {
        var shown = ShownIndexes;
        CloseDropdown();
        if (index < 0 || index >= shown.Count)
            return;

        var option = shown[index];
        if (option < Options.Count && Reports(option))
            changed(option);
    }

    internal static Widget OptionPicture(Func<Texture?> texture, float? side) => new Picture(texture)
    {
        Width = OptionPictureWidth(side),
        Height = side ?? 33,
        Radius = 5,
        Edge = side is null ? Theme.Hairline : Color.Clear,
        Visible = () => texture() is not null,
    };

    internal static float OptionPictureWidth(float? side) => side ?? 44;

    protected virtual bool Reports(int pickedIndex) => pickedIndex != Value;

    protected override void Activate() => OpenDropdown();

    protected override void Update() => Options = options();
}
