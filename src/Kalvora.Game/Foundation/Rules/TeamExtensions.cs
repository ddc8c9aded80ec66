using System.Runtime.InteropServices;

namespace Kalvora.Game.Foundation;

/// <summary>How strong a team is, and the orders in which teams are sorted.</summary>
public static class TeamExtensions
{
    public static IFormation GetFormation(this Team team) =>
        FormationManager.GetFormation(team.formation) ?? FormationManager.Default;

    public static IPlayingStyle GetPlayingStyle(this Team team) =>
        PlayingStylesManager.GetPlayingStyle(team.coach.style) ?? PlayingStylesManager.PlayingStyles[0];

    /// <summary>The first eleven players, or as many as there are.</summary>
    public static ReadOnlySpan<Player> LineUp(this Team team) =>
        CollectionsMarshal.AsSpan(team.players)[..Math.Min(Squad.PlayersOnField, team.players.Count)];

    /// <summary>The level that is shown and compared: the coach's and the line-up's average.</summary>
    public static int GetLevel(this Team team) => team.coach.level + AverageLevel(team.LineUp());

    public static int GetLevelExCoach(this Team team)
    {
        if (team.players.Count == 0)
            DebugCustom.Log($"{team.name}: does not have any players.");
        return AverageLevel(team.LineUp());
    }

    /// <summary>The level that a match is played with: each player counts as far as he fits his place.</summary>
    public static int GetComplexLevel(this Team team)
    {
        var lineUp = team.LineUp();
        var places = team.GetFormation().PlayerPositionNames;
        var teamLevel = AverageLevel(lineUp);
        var sum = 0;
        for (var index = 0; index < lineUp.Length; index++)
            sum += (int)MathF.Round(Math.Min(1, PositionFit.Of(lineUp[index], places[index], teamLevel)) * lineUp[index].level);
        return team.coach.level + sum / Math.Max(1, lineUp.Length);
    }

    public static int GetAverageValueAttribute(this Team team, PlayerAttribute attributeID) =>
        Sum(team.LineUp(), attributeID) / Squad.PlayersOnField;

    /// <summary>The ten outfield players' sum, shared among all eleven.</summary>
    public static int GetAverageValueAttributeExceptGK(this Team team, PlayerAttribute attribute) =>
        Sum(team.LineUp()[1..], attribute) / Squad.PlayersOnField;

    public static Player GetBestPlayerByAttribute(this Team team, PlayerAttribute attribute) =>
        Best(team.LineUp(), attribute) ?? team.players[0];

    /// <summary>The best outfield player; the goalkeeper when none has any of the attribute.</summary>
    public static Player GetBestPlayerByAttributeExceptGK(this Team team, PlayerAttribute attribute) =>
        Best(team.LineUp()[1..], attribute) ?? team.players[0];

    public static int SortByLevel(Team p1, Team p2) => p1.GetLevel().CompareTo(p2.GetLevel());

    public static int SortByName(Team p1, Team p2) => string.Compare(p1.name, p2.name, StringComparison.CurrentCulture);

    public static int SortById(Team p1, Team p2) => p1.id.CompareTo(p2.id);

    static int AverageLevel(ReadOnlySpan<Player> players)
    {
        var sum = 0;
        foreach (var player in players)
            sum += player.level;
        return sum / Math.Max(1, players.Length);
    }

    static int Sum(ReadOnlySpan<Player> players, PlayerAttribute attribute)
    {
        var sum = 0;
        foreach (var player in players)
            sum += player[attribute];
        return sum;
    }

    static Player? Best(ReadOnlySpan<Player> players, PlayerAttribute attribute)
    {
        Player? best = null;
        foreach (var player in players)
        {
            if (player[attribute] > (best?[attribute] ?? 0))
                best = player;
        }

        return best;
    }
}
