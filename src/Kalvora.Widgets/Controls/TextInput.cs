using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>
/// One line of editable text. It shows its getter's text until it has the focus, and hands over what was typed
/// on Enter or when the focus leaves; Escape drops it.
/// </summary>
public sealed class TextInput : Control
{
    const float CaretWidth = 2;
    const float CaretHeight = 36;

    readonly Func<string> stored;
    readonly Action<string>? committed;
    readonly TextEditor editor = new();
    bool edited;
    bool justFocused;
    float scroll;

    public TextInput(Func<string> text, Action<string>? committed = null)
    {
        stored = text;
        this.committed = committed;
        Height = Theme.ControlHeight;
        MinWidth = 96;
        Radius = Theme.ControlRadius;
        Padding = (20, 0);
        Background = Theme.Ground;
        Border = new(() => IsFocused ? Theme.Accent : IsHovered ? Theme.Caption.WithAlpha(0.5f) : Theme.Hairline);
        BorderWidth = 1.5f;
        SetChildren(new Label(() => Placeholder.Value ?? "")
        {
            Ink = Theme.Caption.WithAlpha(0.7f),
            Visible = () => Text.Length == 0,
        });
    }

    public Bound<string?> Placeholder { get; init; }

    public int MaxLength { get; init; } = 200;

    /// <summary>Takes only digits and a minus sign, and selects all when clicked.</summary>
    public bool Numeric { get; init; }

    /// <summary>A numeric input that takes a decimal point or comma as well.</summary>
    public bool Fractional { get; init; }

    /// <summary>Hears the whole text after every change.</summary>
    public Action<string>? Changed { get; init; }

    public string Text => IsFocused ? editor.Text : stored();

    /// <summary>
    /// Holds a text that it would hand over on leaving: typed, not yet confirmed, and other than the text that it shows
    /// without the focus. The focus alone is no edit.
    /// </summary>
    public bool HasUncommittedEdit => committed is not null && IsFocused && edited && editor.Text != stored();

    public override IEnumerable<string> Captions => [Text, .. base.Captions];

    /// <summary>The click that gives a number the focus leaves it selected, so that typing replaces it.</summary>
    bool KeepsSelection => Numeric && justFocused;

    TextLine Line => TextLine.Whole(ShapedText.Of(Text, bold: false, asTyped: true).Runs);

    protected internal override void OnFocusChanged(bool focused)
    {
        justFocused = focused;
        scroll = 0;
        if (focused)
        {
            editor.Reset(stored());
            editor.SelectAll();
        }
        else if (edited)
        {
            HandOver();
        }
    }

    /// <summary>Hands over the text typed so far, as leaving the input would, and keeps the focus.</summary>
    public void Commit()
    {
        if (HasUncommittedEdit)
            HandOver();
    }

    void HandOver()
    {
        edited = false;
        committed?.Invoke(editor.Text);
    }

    protected internal override void OnPointerDown(SKPoint point)
    {
        if (!KeepsSelection)
            editor.MoveTo(IndexAt(point), select: false);
    }

    protected internal override void OnDrag(SKPoint point)
    {
        if (!KeepsSelection)
            editor.MoveTo(IndexAt(point), select: true);
    }

    protected internal override void OnPointerUp(bool inside) => justFocused = false;

    protected internal override void OnText(string text)
    {
        var accepted = string.Concat(text.Where(Accepts));
        if (accepted.Length > 0)
            Edit(() => editor.Insert(accepted, MaxLength));
    }

    protected internal override bool OnKey(KeyPress key)
    {
        // An input with nothing to hand over, such as a search field, leaves Enter and Escape to what it stands in.
        if (key.Key is Key.Enter or Key.Escape && committed is not null)
        {
            if (key.Key == Key.Escape)
                edited = false;
            Stage.Instance.Keyboard.Focus(null);
            return true;
        }

        var action = EditingFor(key);
        if (action is not null)
            Edit(action);
        return action is not null;
    }

    protected override SKSize MeasureContent(float maxWidth) => SKSize.Empty;

    protected override void PaintContent(Painter painter)
    {
        var box = ContentBox;
        var line = Line;
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        painter.Canvas.ClipRect(SKRect.Inflate(box, CaretWidth, 0));
        if (IsFocused)
            PaintCaretAndSelection(painter, box, line);

        var layout = new TextLayout([line], Theme.BodySize);
        layout.Paint(painter, new SKPoint(box.Left - scroll, box.MidY - layout.Height / 2), alignment: 0, Theme.Text);
    }

    protected override void PaintOver(Painter painter) { }

    Action? EditingFor(KeyPress key) => key switch
    {
        { Key: Key.Left or Key.Right } => () => editor.Move(DirectionOf(key.Key), byWord: key.Control, select: key.Shift),
        { Key: Key.Home } => () => editor.MoveTo(0, select: key.Shift),
        { Key: Key.End } => () => editor.MoveTo(editor.Text.Length, select: key.Shift),
        { Key: Key.Backspace } => () => editor.Delete(-1, byWord: key.Control),
        { Key: Key.Delete } => () => editor.Delete(1, byWord: key.Control),
        { Key: Key.A, Control: true } => editor.SelectAll,
        { Key: Key.C or Key.X, Control: true } => () => Copy(cut: key.Key == Key.X),
        { Key: Key.V, Control: true } => () => OnText(Host.Clipboard.Text),
        _ => null,
    };

    bool Accepts(char typed) =>
        Numeric ? char.IsAsciiDigit(typed) || typed == '-' || (Fractional && typed is '.' or ',') : !char.IsControl(typed);

    int DirectionOf(Key arrow)
    {
        var onwards = Bidi.StartsRightToLeft(editor.Text) ? Key.Left : Key.Right;
        return arrow == onwards ? 1 : -1;
    }

    void Copy(bool cut)
    {
        if (editor.Selection.Length == 0)
            return;

        Host.Clipboard.Text = editor.Selection;
        if (cut)
            editor.Insert("", MaxLength);
    }

    void Edit(Action change)
    {
        var before = editor.Text;
        change();
        if (editor.Text == before)
            return;

        edited = true;
        Changed?.Invoke(editor.Text);
    }

    void PaintCaretAndSelection(Painter painter, SKRect box, TextLine line)
    {
        var caret = CaretAt(line, editor.Caret);
        var overflow = Math.Max(0, line.Width * Theme.BodySize - box.Width);
        scroll = Math.Clamp(Math.Min(scroll, overflow), Math.Max(0, caret - box.Width), caret);
        var left = box.Left - scroll;
        SKRect Band(float from, float to) =>
            new SKRect(left + from, box.MidY - CaretHeight / 2, left + to, box.MidY + CaretHeight / 2).Standardized;

        using var selection = new SKPathBuilder();
        for (var i = editor.SelectionStart; i < editor.SelectionEnd; i++)
            selection.AddRect(Band(line.EdgesOf(i).Leading * Theme.BodySize, line.EdgesOf(i).Trailing * Theme.BodySize));
        using var path = selection.Detach();
        painter.Fill(path, Tone.Navigate.Fill);
        painter.Fill(Band(caret - CaretWidth / 2, caret + CaretWidth / 2), Theme.Text);
    }

    float CaretAt(TextLine line, int index)
    {
        var isAfterLast = index > 0 && index >= Text.Length;
        return Theme.BodySize * Math.Max(0, isAfterLast ? line.EdgesOf(index - 1).Trailing : line.EdgesOf(index).Leading);
    }

    int IndexAt(SKPoint point)
    {
        var line = Line;
        return editor.Stops.MinBy(stop => Math.Abs(ContentBox.Left - scroll + CaretAt(line, stop) - point.X));
    }
}
