namespace Kalvora.Game.Foundation;

/// <summary>The forms that a stretch of a record file can have.</summary>
public enum RecordLayout
{
    /// <summary><c># ID(5) NA(Northland) %</c></summary>
    OneLine,

    /// <summary>The older layout: a line <c>#</c>, lines like <c>&lt;ID&gt; 5 &lt;/ID&gt;</c>, and a line <c>%</c>.</summary>
    Block,

    /// <summary>A block without its last line.</summary>
    OpenBlock,

    /// <summary>A line that belongs to no record.</summary>
    Stray,
}
