using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>Which kits two teams wear.</summary>
public static class KitClash
{
    const float TooClose = 0.5f;

    /// <summary>The first kits; when their colours are close, team A changes, or team B when team A is at home.</summary>
    public static Sides<Kit> DisplayedKits(this MatchEngine match)
    {
        var teamAChanges = match.Ground != HomeAway.Home;
        var kits = match.team.Select(team => KitOf(team, 0));
        for (var choice = 1; choice <= 2 && Clash(kits); choice++)
            kits = kits.With(teamAChanges, KitOf(match.team[teamAChanges], choice));
        return kits;
    }

    static Kit KitOf(Team team, int choice) => team.kits.ElementAtOrDefault(choice) ?? team.kits.FirstOrDefault() ?? new Kit();

    static bool Clash(Sides<Kit> kits) => ColorHelper.ColorsAreClose([kits.A.mainColour, kits.B.mainColour], TooClose);
}
