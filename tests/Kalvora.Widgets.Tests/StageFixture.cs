/*
 * Gives a derived test a headless host, a stage and helpers for input. The test framework makes a
 * new instance for each test, so hosts are not shared and Dispose ends each one. Show lays the
 * widgets out, which Click on a widget relies on, as it aims at the middle of the bounds. Click
 * and Press end with an update, so assertions see the result.
 */
using SkiaSharp;

namespace Kalvora.Widgets.Tests;

/// <summary>A stage on a headless host, for the tests that derive from it.</summary>
public abstract class StageFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected static Stage Stage => Stage.Instance;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Show(params Widget[] widgets) =>
        FrameLoop.Add(new Stage(new Column(widgets) { Cross = Align.Start })).Update();

    protected static void Click(Widget widget) => Click(new SKPoint(widget.Bounds.MidX, widget.Bounds.MidY));

    protected static void Click(SKPoint point)
    {
        Stage.Pointer.Move(point);
        Stage.Pointer.Down();
        Stage.Pointer.Up();
        Stage.Update();
    }

    protected static void Press(Key key, bool shift = false, bool control = false)
    {
        Stage.Keyboard.Press(new KeyPress(key, shift, control));
        Stage.Update();
    }

    protected static void PressInTurn(params Key[] keys) => Array.ForEach(keys, key => Press(key));

    protected static string[] TextsIn(Widget widget) => [.. widget.VisibleTree().OfType<Label>().Select(label => label.Text)];
}
