using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments;

/// <summary>What the user is told when something cannot be done.</summary>
static class Notices
{
    public const float Seconds = 5;

    public static void NotEnoughTeams() => Refuse(Texts.NotEnoughActiveTeams);

    public static void Refuse(string reason) => DebugCustom.Log(reason, LogType.Exception, Seconds);
}
