using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>Plays a table's fixtures, meeting by meeting, from wherever the table stands.</summary>
sealed class GroupPlay(Group group, TournamentCreation tournament, PressGate gate)
{
    int matchday = 1;
    int lastRound;

    /// <summary>Plays every unfinished table in turn.</summary>
    public static IEnumerable<Wait> Stage(TournamentCreation tournament, PressGate gate, Action<Group>? afterGroup = null)
    {
        foreach (var group in tournament.Groups.Where(group => !group.GroupFinished))
        {
            if (PressGate.StopsBetweenGroups && !gate.AutoSimBool)
                yield return gate.Press();
            foreach (var wait in new GroupPlay(group, tournament, gate).Simulation())
                yield return wait;
            afterGroup?.Invoke(group);
        }
    }

    IEnumerable<Wait> Simulation()
    {
        if (!group.HasBegun)
            group.Schedule = RoundRobinSchedule.For(group.teamsInGroup);
        CountPlayedMatchdays();

        for (; group.currentMatchRound < tournament.Matches; group.currentMatchRound++)
        {
            foreach (var match in ListRestOfMeeting())
            {
                if (PressGate.IsManual)
                    yield return gate.Press();
                yield return match.PlayLeg();

                group.currentScheduleIndex++;
                tournament.RoundsFieldGroupMatches.DropOldestIfFull();
                group.SortGroup();
            }

            group.currentScheduleIndex = 0;
        }

        group.GroupFinished = true;
        if (PressGate.StopsBetweenGroups)
            gate.AutoSimBool = false;
    }

    List<MatchEngine> ListRestOfMeeting() => [.. group.Schedule.Skip(group.currentScheduleIndex).Select(ListFixture)];

    /// <summary>A table that goes on from a save counts on from the matchdays that it has behind it.</summary>
    void CountPlayedMatchdays()
    {
        var meetings = Enumerable.Repeat(group.Schedule, group.currentMatchRound + 1).SelectMany(fixtures => fixtures);
        foreach (var fixture in meetings.Take(group.currentMatchRound * group.Schedule.Count + group.currentScheduleIndex))
            CountMatchday(fixture);
    }

    void CountMatchday(Group.RoundRobin fixture)
    {
        if (fixture.CurrentRound != lastRound)
            matchday++;
        lastRound = fixture.CurrentRound;
    }

    MatchEngine ListFixture(Group.RoundRobin fixture)
    {
        CountMatchday(fixture);
        var match = MatchRows.Fixture($"{Texts.Group} {group.groupRef} {Texts.Matchday} {matchday}", Venue());
        return tournament.RoundsFieldGroupMatches.Add(
            match.Between(group.Teams[fixture.CurrentTeam].teamData, group.Teams[fixture.OpponentTeam].teamData));
    }

    /// <summary>The sides take turns at home; a last meeting that would give one of them more is on neutral ground.</summary>
    HomeAway Venue()
    {
        var meeting = group.currentMatchRound;
        return meeting % 2 == 1 ? HomeAway.Away : meeting == tournament.Matches - 1 ? HomeAway.Neutral : HomeAway.Home;
    }
}
