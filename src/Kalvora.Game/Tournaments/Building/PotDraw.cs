/*
 * Fills the tables one pot at a time as a sequence of timed steps, which advances only while the
 * caller enumerates Run. The qualified teams are sorted first, because a pot is simply the front
 * of that list.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments;

/// <summary>The draw of a world final, team by team: the hosts first, then one team of every pot for every table.</summary>
sealed class PotDraw(IReadOnlyList<Group> groups, TournamentQualification qualification)
{
    const double OpeningSeconds = 2;
    const double SecondsPerTeam = 0.5;

    public IEnumerable<Wait> Run()
    {
        var screen = qualification.QualifiedTeamsScreen;
        qualification.SortQualifiedTeams();
        if (screen.IsOpen)
            yield return Wait.Seconds(OpeningSeconds);

        screen.ShowDraw(groups.Count);
        yield return Wait.Seconds(OpeningSeconds);

        for (var pot = 0; pot < groups[0].teamsInGroup; pot++)
        {
            for (var table = 0; table < groups.Count; table++)
            {
                // With 8 tables, two hosts take tables 0 and 1 of the first pot; table 2 then
                // draws among the first 8 - 2 = 6 teams left.
                var host = qualification.hostTeam.ElementAtOrDefault(pot * groups.Count + table);
                var team = host ?? DrawFromPot(groups.Count - table);
                groups[table].Teams[pot].Card.Enter(team);
                screen.Remove(team);
                yield return Wait.Seconds(SecondsPerTeam);
            }
        }

        screen.Dismiss();
    }

    Team DrawFromPot(int teamsLeftInPot) => qualification.TakeQualifiedTeam(Rng.Range(0, teamsLeftInPot));
}
