namespace Kalvora.Widgets;

/// <summary>Where something goes, along one axis, in room that is larger than it.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

static class AlignExtensions
{
    /// <summary>The share of the spare room that goes in front.</summary>
    public static float Share(this Align align) => align switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };
}
