namespace Kalvora.Game.Foundation;

/// <summary>The fourteen places on the field, then the four kinds behind the line-up. Each is shown by its name.</summary>
public enum Position
{
    GK,
    CB,
    RB,
    LB,
    RWB,
    LWB,
    RM,
    LM,
    RW,
    LW,
    CDM,
    CM,
    CAM,
    ST,
    DEF,
    MID,
    ATK,
    ANY,
}
