/*
 * Keeps a match's time and colours current without being told of a change: text, fill and ink are
 * functions that ask the match. The font size also sets padding and radius, so the pill scales
 * whole.
 */
using Kalvora.Game.Matches;

namespace Kalvora.App.Common;

/// <summary>A match's clock, on green while it runs.</summary>
public sealed class ClockPill : Label
{
    readonly MatchEngine match;

    public ClockPill(MatchEngine match, float size = Theme.CaptionSize)
        : base(() => match.gametime)
    {
        this.match = match;
        (Name, Size, Bold, Tabular, TextAlign) = ("clock", size, true, true, Align.Center);
        (Padding, Radius, AlignX) = ((size * 0.6f, size * 0.1f), size, Align.Center);
        Background = new(() => match.IsRunning ? Tone.Create.Fill : Color.Clear);
        Ink = new(() => match.IsRunning ? Color.White : Theme.Caption);
    }

    public bool ShowsRunningMatch => match.IsRunning;
}
