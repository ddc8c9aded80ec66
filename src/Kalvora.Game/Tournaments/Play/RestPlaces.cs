using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>Settles the places that a group stage leaves over among the teams right behind the direct qualifiers.</summary>
sealed class RestPlaces(TournamentCreation tournament)
{
    readonly int places = tournament.QualifiedIntRest;

    List<MatchEngine> ties = [];

    /// <summary>The teams that go through on their rank, best first.</summary>
    public List<Team> Direct { get; private set; } = [];

    public IEnumerable<Team> PlayoffWinners => ties.Select(tie => tie.Winner);

    /// <summary>As many play-offs as there are places, or as there are teams to be left out if those are fewer.</summary>
    int teamsFromPlayoffs => tournament.Playoff ? Math.Min(places, tournament.Groups.Count - places) : 0;

    int DirectCount => places - teamsFromPlayoffs;

    /// <summary>Ranks the teams in a table of their own, below the groups.</summary>
    public Group CreateRestGroup()
    {
        var position = tournament.GroupQualificationSlots;
        var table = new Group(position + 1, $"{Texts.BestPlaced} {position + 1} {Texts.Team}") { GroupFinished = true };
        foreach (var group in tournament.Groups)
            table.AddTeamInGroup(ZoneOf(table.teamsInGroup)).Card.Show(group.TeamAt(position));
        table.SortGroup();
        return tournament.RestTable = table;
    }

    public IEnumerable<Wait> Settle(PressGate gate)
    {
        if (places == 0)
            return [];

        List<Team> ranked = [.. CreateRestGroup().TeamsInLeagueOrder.Select(row => row.teamData)];
        Direct = ranked[..DirectCount];
        if (teamsFromPlayoffs > 0)
            DrawPlayoffs(ranked.Slice(DirectCount, 2 * teamsFromPlayoffs));
        return gate.PlayOff(ties, isPlayoff: true);
    }

    void DrawPlayoffs(List<Team> contenders)
    {
        var results = tournament.RoundsFieldGroupMatches;
        ties =
        [
            .. Seeds.DrawPairs(contenders.StrongestFirst()).Select((pair, index) =>
                results.CreateGroupMatch(pair.A, pair.B, tournament.PlayoffTwoLegs, $"{Texts.PlayoffMatch} {index + 1}")),
        ];
        results.ShowLatest();
    }

    Zone ZoneOf(int position) =>
        position < DirectCount ? Zone.Through : position < DirectCount + 2 * teamsFromPlayoffs ? Zone.Playoff : Zone.Out;
}
