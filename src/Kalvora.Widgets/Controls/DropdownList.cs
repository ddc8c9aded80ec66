using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>The open list of a dropdown: under it, or over it where there is more room, and never outside the window.</summary>
sealed class DropdownList(Dropdown owner) : Panel
{
    const float TextRowHeight = 56;
    const float TallestList = 560;
    const float NarrowestList = 200;

    /// <summary>A search field or a note beside each option needs more room.</summary>
    const float NarrowestDetailedList = 440;

    const float OptionGap = 12, OptionPadding = 12, TickSide = 24;

    readonly TextInput? header = owner.ListHeader;
    Widget card = null!;
    ScrollView scroll = null!;
    Rows<int> rows = null!;
    IReadOnlyList<int>? found;
    int? marked;
    bool revealMarked = true;

    public override Layer Layer => Layer.Popup;

    protected override bool CatchesPointer => true;

    float RowHeight => owner.PictureSide is { } side ? side + Theme.SmallGap : TextRowHeight;

    /// <summary>The row that Enter picks: the one the arrow keys went to, else the chosen option's, else the first.</summary>
    int Marked => Math.Clamp(marked ?? FirstMarked, 0, Math.Max(0, owner.ShownIndexes.Count - 1));

    int FirstMarked => header?.Text.Length > 0 ? 0 : owner.ShownIndexes.ToList().IndexOf(owner.Value);

    protected internal override void OnPointerDown(SKPoint point)
    {
        if (!card.Bounds.Contains(point))
            Dismiss();
    }

    protected internal override bool OnKey(KeyPress key)
    {
        if (key.Key is not (Key.Up or Key.Down))
            return base.OnKey(key);

        marked = Marked + (key.Key == Key.Up ? -1 : 1);
        revealMarked = true;
        return true;
    }

    protected override void Confirm()
    {
        (owner as SearchDropdown)?.FinishTyping();
        FollowSearch();
        owner.Method(Marked);
    }

    protected override void Dismiss() => owner.CloseDropdown();

    protected override UITween? Animate() => null;

    protected override void OnOpened() => Stage.Instance.Keyboard.Focus(header, Stage.Instance.Keyboard.ShowsFocus);

    protected override void Update()
    {
        base.Update();
        FollowSearch();
        if (!owner.IsUsable() || !Stage.Instance.Layers.Contains(owner.Root()))
            Dismiss();
    }

    protected override Widget Build()
    {
        rows = new Rows<int>(() => owner.ShownIndexes, OptionRow)
        {
            RowHeight = RowHeight,
            Gap = 2,
            Empty = new IconView(Icon.SearchX, 48) { AlignX = Align.Center, Margin = Theme.WideGap },
        };
        scroll = new ScrollView(rows) { Grow = 1 };
        return card = new Card(header is null ? [scroll] : [header, scroll])
        {
            Background = Theme.Row,
            Border = Theme.Caption.WithAlpha(0.3f),
            Radius = Theme.ControlRadius,
            Padding = Theme.SmallGap,
            Gap = Theme.SmallGap,
        };
    }

    protected override void PlaceChildren(SKRect box)
    {
        var place = PlaceIn(SKRect.Inflate(box, -Theme.Gap, -Theme.Gap), SKRect.Inflate(owner.Bounds, 0, Theme.SmallGap));
        card.Place(place);
        if (!revealMarked || owner.ShownIndexes.Count == 0)
            return;

        revealMarked = false;
        scroll.Reveal(SKRect.Inflate(rows.BoundsOf(Marked), 0, RowHeight));
        card.Place(place);
    }

    /// <summary>The rows of a new search start afresh: the mark and the scrolling belonged to the old ones.</summary>
    void FollowSearch()
    {
        if (owner is SearchDropdown search && search.currentOptionsIndexes != found)
        {
            found = search.currentOptionsIndexes;
            marked = null;
            revealMarked = true;
        }
    }

    SKRect PlaceIn(SKRect room, SKRect anchor)
    {
        var narrowest = header is null && owner.NoteOf is null ? NarrowestList : NarrowestDetailedList;
        var width = Math.Min(room.Width, Math.Max(Math.Max(anchor.Width, narrowest), WidestOption));
        var below = room.Bottom - anchor.Bottom;
        var above = anchor.Top - room.Top;

        // A list that is being searched keeps its side, however few rows are left.
        var wanted = Math.Min(TallestList, card.Measure(width).Height);
        var opensDown = below >= (header is null ? wanted : TallestList) || below >= above;
        var height = Math.Min(wanted, opensDown ? below : above);
        var left = Math.Clamp(anchor.Left, room.Left, room.Right - width);
        return SKRect.Create(left, opensDown ? anchor.Bottom : anchor.Top - height, width, height);
    }

    /// <summary>The room that the longest option needs at its full size. A searched list is long, and its names may end in an ellipsis.</summary>
    float WidestOption
    {
        get
        {
            if (header is not null || owner.Options.Count == 0)
                return 0;

            var picture = owner.PictureOf is null ? 0 : Dropdown.OptionPictureWidth(owner.PictureSide) + OptionGap;
            var text = owner.Options.Max(option => new Label(option) { AsTyped = owner.AsTyped }.NaturalWidth);
            var note = owner.NoteOf is null
                ? 0
                : OptionGap + Enumerable.Range(0, owner.Options.Count).Max(option => new Caption(owner.NoteOf(option)) { Tabular = true }.NaturalWidth);
            return 2 * (Theme.SmallGap + OptionPadding) + picture + text + note + OptionGap + TickSide;
        }
    }

    Widget OptionRow(int option, int row) => new Pressable(OptionContent(option), () => owner.Method(row))
    {
        Background = new(() => row == Marked ? Tone.Navigate.Fill : Color.Clear),
    };

    Row OptionContent(int option)
    {
        // The options may become fewer while the list is open.
        bool Exists() => option < owner.Options.Count;

        var picture = Dropdown.OptionPicture(() => Exists() ? owner.PictureOf?.Invoke(option) : null, owner.PictureSide);
        var text = new Label(() => Exists() ? owner.Options[option] : "") { Grow = 1, Ellipsis = header is not null, AsTyped = owner.AsTyped };
        var note = new Caption(() => Exists() ? owner.NoteOf?.Invoke(option) ?? "" : "")
        {
            Tabular = true,
            Visible = () => owner.NoteOf is not null,
        };
        var tick = new IconView(Icon.Check, TickSide) { Ink = Theme.Text, Visible = () => option == owner.Value };
        return new Row(picture, text, note, tick) { Gap = OptionGap, Padding = (OptionPadding, 0) };
    }
}
