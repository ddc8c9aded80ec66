namespace Kalvora.Game.Tournaments;

/// <summary>The fixtures of one meeting of a table, by the circle method.</summary>
public static class RoundRobinSchedule
{
    /// <summary>
    /// The rows stand on a circle that turns one step a round, and each meets the one across from it. Of an even
    /// number of rows the last stands still; of an odd number one rests in every round.
    /// </summary>
    public static List<Group.RoundRobin> For(int rows)
    {
        var isEven = rows % 2 == 0;
        var turning = isEven ? rows - 1 : rows;
        var lastSeat = isEven ? rows - 1 : rows - 2;
        List<Group.RoundRobin> fixtures = [];
        for (var round = 0; round < turning; round++)
        {
            for (var seat = 0; seat < rows / 2; seat++)
                fixtures.Add(new Group.RoundRobin(RowAt(seat, round), RowAt(lastSeat - seat, round), round));
        }

        return fixtures;

        int RowAt(int seat, int round) => seat == turning ? seat : (seat - round + turning) % turning;
    }
}
