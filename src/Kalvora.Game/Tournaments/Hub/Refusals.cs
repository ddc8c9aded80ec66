/*
 * Words the refusals and shows them for a shared number of seconds, which the builder's message
 * about stage sizes uses too.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments;

/// <summary>What the user is told when something cannot be done.</summary>
static class Refusals
{
    public const float Seconds = 5;

    public static void NotEnoughTeams() => Show(Texts.NotEnoughActiveTeams);

    /// <summary>
    /// Sets the teams that can be drawn against the plan's size.
    /// </summary>
    public static void TooFewTeams(Qualifier qualifier) =>
        Show(Texts.TooFewTeamsFor(qualifier.Federation.name, qualifier.DrawableTeams, qualifier.Plan.Size));

    public static void Show(string reason) => DebugCustom.Notify(reason, Seconds);
}
