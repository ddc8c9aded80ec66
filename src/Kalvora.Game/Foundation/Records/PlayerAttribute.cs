namespace Kalvora.Game.Foundation;

/// <summary>The ten stored attributes, the names they have for a goalkeeper, and two qualities derived from them.</summary>
public enum PlayerAttribute
{
    Speed,
    Shooting,
    Passing,
    Reactions,
    Dribbling,
    Composure,
    Defending,
    Heading,
    Physicality,
    Positioning,

    Reflexes = Speed,
    Kicking = Passing,
    OneOnOnes = Dribbling,
    Diving = Defending,
    Handling = Heading,
    Throwing = Physicality,

    Fouler = 11,
    Goalscorer = 12,
}
