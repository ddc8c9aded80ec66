/*
 * Draws a tick box beside the given content and makes the whole strip pressable; it keeps no state
 * but asks isTicked and leaves the change to flip.
 */
namespace Kalvora.App.Shell;

/// <summary>One of many things that may each be ticked.</summary>
sealed class CheckTile(Widget content, Func<bool> isTicked, Action flip) : View
{
    protected override Widget Build() => new Pressable(
        new Strip(
            new IconView(new(() => isTicked() ? Icon.SquareCheck : Icon.Square), 28)
            {
                Ink = new(() => isTicked() ? Theme.Good : Theme.Caption),
            },
            new Box(content) { Grow = 1 })
        { Gap = 12, MinHeight = 56, Padding = (12, 4) },
        flip);
}
