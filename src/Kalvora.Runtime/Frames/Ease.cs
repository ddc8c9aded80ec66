namespace Kalvora.Runtime;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
}
