using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>One knock-out round. The last holds the final and, after semi-finals, the third-place match before it.</summary>
public sealed class KnockoutRound
{
    KnockoutRound(IReadOnlyList<MatchEngine> ties, MatchEngine? thirdPlace)
    {
        (Ties, ThirdPlace) = (ties, thirdPlace);
        Rows = thirdPlace is null ? ties : [thirdPlace, .. ties];
    }

    /// <summary>Every match in the order of play, a hidden third-place match included.</summary>
    public IReadOnlyList<MatchEngine> Rows { get; }

    /// <summary>The matches of the bracket: all but the third-place match.</summary>
    public IReadOnlyList<MatchEngine> Ties { get; }

    public MatchEngine? ThirdPlace { get; }

    public bool IsFinal => Ties.Count == 1;

    public int Teams => 2 * Ties.Count;

    public string Title => TitleFor(Teams);

    /// <summary>Matches to a tie.</summary>
    public int multiplier => Rows[0].TwoLegs ? 2 : 1;

    /// <summary>Both sides of every tie, side A first.</summary>
    public IEnumerable<TeamObject> Slots => Ties.Slots();

    public static string TitleFor(int teams) => teams switch
    {
        2 => Texts.Final,
        4 => Texts.Semifinal,
        8 => Texts.Quarterfinals,
        _ => $"{Texts.RoundOf} {teams}",
    };

    internal static KnockoutRound Final(bool followsSemifinals, bool playsThirdPlace)
    {
        var thirdPlace = followsSemifinals ? MatchRows.Tie(Texts.ThirdPlaceShort, twoLegs: false) : null;
        thirdPlace?.hideMatch = !playsThirdPlace;
        return new KnockoutRound([MatchRows.Tie(Texts.Final, twoLegs: false)], thirdPlace);
    }

    internal static KnockoutRound Of(int ties, bool twoLegs)
    {
        var caption = ties >= 8 ? $"{TitleFor(2 * ties)} {Texts.Game}" : TitleFor(2 * ties);
        var rows = Enumerable.Range(1, ties).Select(number => MatchRows.Tie($"{caption} {number}", twoLegs));
        return new KnockoutRound([.. rows], thirdPlace: null);
    }

    internal TeamObject SlotAt(int number) => Ties[number / 2].Cards[number % 2 == 0];
}
