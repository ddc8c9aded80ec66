using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>The play-offs of two, four or eight teams for a division's last promotion place.</summary>
sealed class PromotionPlayoffs(Group division, int firstPosition, ResultsList results)
{
    List<MatchEngine> ties = [];

    public Team Winner => ties[0].Winner;

    public IEnumerable<Wait> Run(PressGate gate)
    {
        for (var round = FirstRound(); round.Count > 0; round = NextRound())
        {
            ties = round;
            results.ShowLatest();
            foreach (var wait in gate.PlayOff(ties, isPlayoff: false))
                yield return wait;
        }
    }

    /// <summary>The ties drawn before a save, and a draw of the teams that none of them holds.</summary>
    List<MatchEngine> FirstRound()
    {
        List<MatchEngine> drawn = [];
        while (drawn.Count < division.playoffTeams / 2 && results.TakeResumed() is { } tie)
            drawn.Add(tie);
        var teams = Enumerable.Range(firstPosition, division.playoffTeams).Select(division.TeamAt)
            .Where(team => !drawn.Any(tie => tie.team.A == team || tie.team.B == team));
        var pairs = Seeds.DrawPairs(teams);
        var isFinal = drawn.Count + pairs.Count == 1;
        return [.. drawn, .. pairs.Select((pair, index) => ListTie(pair, drawn.Count + index + 1, isFinal))];
    }

    List<MatchEngine> NextRound()
    {
        var pairs = PairWinners();
        return [.. pairs.Select((pair, index) => results.TakeResumed() ?? ListTie(pair, index + 1, pairs.Count == 1))];
    }

    MatchEngine ListTie((Team A, Team B) pair, int number, bool isFinal) => isFinal
        ? results.CreateGroupMatch(pair.A, pair.B, twoLegs: false, Texts.PlayoffFinal)
        : results.CreateGroupMatch(pair.A, pair.B, division.playoffTwolegs, $"{Texts.PlayoffMatch} {number}");

    /// <summary>The winners meet in the reverse order of their ties.</summary>
    List<(Team A, Team B)> PairWinners()
    {
        var winners = ties.Select(tie => tie.Winner).Reverse();
        return [.. winners.Chunk(2).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1]))];
    }
}
