using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>Four matches that stand out in a team's tournament. Of equal ones the earliest is taken.</summary>
public sealed record NotableResults(
    BasicMatch? BiggestWin, BasicMatch? BiggestLoss, BasicMatch? MostGoals, BasicMatch? MostSurprising)
{
    public static NotableResults Of(Team team)
    {
        var history = team.stats.matchHistory;
        BasicMatch? first = history.Count > 0 ? history[0] : null;
        return new NotableResults(
            Best(history, match => match.scoreA - match.scoreB),
            Best(history, match => match.scoreB - match.scoreA),
            Best(history, match => match.scoreA + match.scoreB) ?? first,
            Best(history, match => Surprise(team, match)) ?? first);
    }

    /// <summary>The weaker side's goals, weighted by how much weaker it is; nothing against a team that is gone.</summary>
    static float Surprise(Team team, BasicMatch match)
    {
        if (TeamLoading.Instance.Teams.FindById(match.opponentID) is not { } opponent)
            return 0;

        float own = team.GetLevel(), other = opponent.GetLevel();
        return own > other ? own / other * match.scoreB : other / own * match.scoreA;
    }

    static BasicMatch? Best(List<BasicMatch> history, Func<BasicMatch, float> value) =>
        history.Where(match => value(match) > 0).OrderByDescending(value).Cast<BasicMatch?>().FirstOrDefault();
}
