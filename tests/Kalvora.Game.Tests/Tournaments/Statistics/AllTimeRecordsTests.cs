/*
 * Checks the all-time records by writing a tournament log and statistics files, then reading them
 * back through the record lists, AllTimeRecords and History. A log line holds a tournament's name
 * followed by items such as GOALS(team,number), and the statistics files hold running totals per
 * team or player. The files must be written before the records are read.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.Game.Tests.Tournaments.Statistics;

public sealed class AllTimeRecordsTests : StatisticsTest
{
    [Fact]
    public void Every_record_reads_its_own_item()
    {
        // Nearly every value is different, so a record that reads the wrong item shows up at once.
        WriteLog("Cup FORMAT(0) FIRST(7) SECOND(8) THIRD(9) GOALS(1,21) GOALSCON(2,-22) "
            + "PGOALS(3,10,23) PASSISTS(4,11,24) PCLEANSHEETS(5,12,25) PPOTM(6,13,26)");
        Write(FileLocator.TeamStatsPath, "ID(10) G(31) C(-32) M(33) W(14) L(8) ");
        Write(FileLocator.PlayerStatsPath, "ID(11) PID(17) G(41) A(42) Y(43) R(44) C(45) M(46) ");

        // Tuples are team, player and number, in the order of the records. The 11 is stored
        // nowhere: it is the draws, 33 matches less 14 wins and 8 losses.
        Assert.Equal(
            [
                (1, 0, 21), (2, 0, -22), (3, 10, 23), (4, 11, 24), (5, 12, 25), (6, 13, 26), (7, 0, 1), (8, 0, 1), (9, 0, 1),
                (10, 0, 33), (10, 0, 14), (10, 0, 11), (10, 0, 8), (10, 0, 31), (10, 0, -32),
                (11, 17, 41), (11, 17, 42), (11, 17, 45), (11, 17, 46),
            ],
            StatLists.Records.Select(record => TopTen(record.Id).Single()));
    }

    [Fact]
    public void A_team_is_listed_once_with_its_best_tournament_and_the_earliest_keeps_a_record()
    {
        WriteLog(
            "A FORMAT(0) FIRST(1) THIRD(0) GOALS(1,5) GOALSCON(1,-4) PGOALS(1,9,7)",
            "B FORMAT(0) FIRST(2) THIRD(0) GOALS(2,9) GOALSCON(2,-6) PGOALS(1,10,8)",
            "C FORMAT(0) FIRST(2) THIRD(3) GOALS(1,9) GOALSCON(1,-10) PGOALS(2,8,2)");

        // Team 1 also reaches 9 goals, but only in the later tournament C, so team 2 keeps the
        // record from B. For goals against, the lowest number leads, hence -10 before -6.
        Assert.Equal(Stat.OfTeam(2, 9), StatLists.Records[0].Leader(new AllTimeRecords()));
        Assert.Equal([(1, 0, -10), (2, 0, -6)], TopTen(1));
        Assert.Equal([(1, 10, 8), (2, 8, 2)], TopTen(2));
        Assert.Empty(TopTen(3));
        Assert.Equal([(2, 0, 2), (1, 0, 1)], TopTen(6));
        // THIRD(0) means no third place, so it must not count for a team 0.
        Assert.Equal([(3, 0, 1)], TopTen(8));
    }

    [Theory]
    [InlineData("")]
    [InlineData("no items at all")]
    [InlineData("Cut FORMAT(0) FIRST(1")]
    [InlineData("Word FORMAT(0) FIRST(one)")]
    [InlineData("Huge FORMAT(0) FIRST(99999999999)")]
    [InlineData("Short FORMAT(0) PGOALS(1,2)")]
    [InlineData("Long FORMAT(0) GOALS(1,2,3)")]
    [InlineData("Outside FORMAT(0) PGOALS(1,18,3)")]
    public void A_malformed_line_is_skipped_and_no_name_passes_for_an_item(string malformed)
    {
        // The valid line has item-like words in its name. Only what follows FORMAT may be read as
        // items, so SECOND(9) stays part of the name and second place goes to team 5.
        WriteLog(malformed, "FIRST DIVISION SECOND(9) FORMAT(1) FIRST(4) SECOND(5) THIRD(6)");

        var expected = new PastTournament("FIRST DIVISION SECOND(9)", TournamentFormat.League, new Podium(4, 5, 6));
        Assert.Equal(expected, Assert.Single(new AllTimeRecords().Tournaments));
    }

    [Fact]
    public void The_history_has_the_fifty_newest_tournaments_and_the_sums_over_all_players()
    {
        WriteLog([.. Enumerable.Range(1, 60).Select(number => $"Cup {number} FORMAT(0) FIRST(1)")]);
        Write(FileLocator.PlayerStatsPath,
            "ID(1) PID(0) G(1) A(2) Y(3) R(4) C(5) M(6) ", "ID(1) PID(-1) G(9)", "ID(2) PID(0) G(10) ");

        var history = new History(new AllTimeRecords());

        // The log grows at its end, so the newest fifty of 60 are Cup 60 down to Cup 11.
        Assert.Equal((50, "Cup 60", "Cup 11"),
            (history.Tournaments.Count, history.Tournaments[0].Name, history.Tournaments[^1].Name));
        // Goals are 1 + 10 = 11: the entry with player -1 is left out, and counters missing from a
        // line add nothing.
        Assert.Equal([11, 2, 3, 4, 5, 6], playerStat.Counters.Select(history.Total));
    }
}
