namespace Kalvora.Game.Foundation;

/// <summary>The ways in which a coach may have his team play.</summary>
public enum PlayingStyles
{
    None,
    LongBall,
    ParkTheBus,
    CounterAttack,
    TikiTaka,
    Gegenpress,
    Catenaccio,
}
