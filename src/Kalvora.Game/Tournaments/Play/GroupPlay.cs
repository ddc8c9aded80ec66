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

    /// <summary>Lists again what the stop of a table in the middle of its play had listed: the rest of its meeting.</summary>
    internal static void ListAfterLoad(Group group, TournamentCreation tournament)
    {
        var play = new GroupPlay(group, tournament, new PressGate());
        play.CountPlayedMatchdays();
        group.Listed = play.ListRestOfMeeting();
    }

    IEnumerable<Wait> Simulation()
    {
        if (!group.HasBegun)
            group.Schedule = RoundRobinSchedule.For(group.teamsInGroup);
        CountPlayedMatchdays();

        // After a load, the press that starts the run is the one that the saved stop was waiting for.
        var awaitsPress = group.Listed.Count == 0;
        for (; group.currentMatchRound < tournament.Matches; group.currentMatchRound++)
        {
            foreach (var match in TakeRestOfMeeting())
            {
                if (PressGate.IsManual && awaitsPress)
                    yield return gate.Press();
                awaitsPress = true;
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

    List<MatchEngine> ListRestOfMeeting() => [.. RestOfMeeting.Select(ListFixture)];

    IEnumerable<Group.RoundRobin> RestOfMeeting => group.Schedule.Skip(group.currentScheduleIndex);

    List<MatchEngine> TakeRestOfMeeting()
    {
        if (group.Listed is not [_, ..] listed)
            return ListRestOfMeeting();

        group.Listed = [];
        foreach (var fixture in RestOfMeeting)
            CountMatchday(fixture);
        return listed;
    }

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
