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
        var pairs = Seeds.DrawPairs(Enumerable.Range(firstPosition, division.playoffTeams).Select(division.TeamAt));
        while (pairs.Count > 0)
        {
            ties = [.. pairs.Select((pair, index) => ListTie(pair, index + 1, isFinal: pairs.Count == 1))];
            results.ShowLatest();
            foreach (var wait in gate.PlayOff(ties, isPlayoff: false))
                yield return wait;
            pairs = PairWinners();
        }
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
