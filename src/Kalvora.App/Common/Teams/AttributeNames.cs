/*
 * Picks the text for an attribute in one switch, by attribute and by whether the player is a
 * goalkeeper.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.App.Common;

/// <summary>What the ten attributes are called; six of them have another name for a goalkeeper.</summary>
public static class AttributeNames
{
    /// <summary>
    /// Positioning has no arm of its own: it is what the last arm gives to whatever the others do
    /// not name, so an attribute added to the enum would read as Positioning until it gets an arm.
    /// </summary>
    public static string Caption(this PlayerAttribute attribute, bool isKeeper) => attribute switch
    {
        PlayerAttribute.Speed => isKeeper ? Texts.Reflexes : Texts.Speed,
        PlayerAttribute.Shooting => Texts.Shooting,
        PlayerAttribute.Passing => isKeeper ? Texts.Kicking : Texts.Passing,
        PlayerAttribute.Reactions => Texts.Reactions,
        PlayerAttribute.Dribbling => isKeeper ? Texts.OneOnOnes : Texts.Dribbling,
        PlayerAttribute.Composure => Texts.Composure,
        PlayerAttribute.Defending => isKeeper ? Texts.Diving : Texts.Defending,
        PlayerAttribute.Heading => isKeeper ? Texts.Handling : Texts.Heading,
        PlayerAttribute.Physicality => isKeeper ? Texts.Throwing : Texts.Physicality,
        _ => Texts.Positioning,
    };
}
