/*
 * Checks what TeamReport, NotableResults and PlayerReport work out from a loaded team and from the
 * planted all-time files. The files are written before AllTimeRecords is made, so that the report
 * finds them. The other tests change the team in memory instead, through its match history or the
 * id of a player.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments.Statistics;
using static Kalvora.Game.Foundation.PlayerStats.BasicStats;

namespace Kalvora.Game.Tests.Tournaments.Statistics;

public sealed class ReportTests : StatisticsTest
{
    [Fact]
    public void A_team_report_counts_medals_and_takes_the_later_of_two_lines()
    {
        WriteLog("A FORMAT(0) FIRST(3) SECOND(1)", "B FORMAT(0) FIRST(3) SECOND(2)", "C FORMAT(0) FIRST(1) SECOND(2) THIRD(3)");
        Write(FileLocator.TeamStatsPath, "ID(3) M(1) ", "ID(3) G(9) C(-4) M(7) W(4) L(1) ");
        Write(FileLocator.PlayerStatsPath, "ID(4) PID(2) G(9) ", "ID(3) PID(10) G(5) ", "ID(3) PID(8) G(5) ");

        // The later line of team 3 gives 7 - 4 - 1 = 2 draws, where the earlier would give 1 and
        // their sum 3. Players 10 and 8 tie on five goals and 8 is chosen; with no assists
        // recorded, the answer is index 0 with value 0.
        var report = new TeamReport(Game.Team(3), new AllTimeRecords());

        Assert.Equal((2, 0, 1, 2), (report.FirstPlaces, report.SecondPlaces, report.ThirdPlaces, report.Totals.draws));
        Assert.Equal((new Stat(3, 8, 5), new Stat(3, 0, 0)), (report.BestPlayer(Goal), report.BestPlayer(Assist)));
        Assert.Equal((27.5f, 179.5f), (report.AverageAge, report.AverageHeight));
    }

    [Fact]
    public void Notable_results_are_the_earliest_of_their_kind()
    {
        var team = Game.Team(8);
        Assert.Equal(new NotableResults(null, null, null, null), NotableResults.Of(team));

        BasicMatch goalless = new(1, 0, 0), win = new(16, 4, 1), upset = new(16, 2, 3), thriller = new(9, 3, 3);
        team.stats.matchHistory = [goalless, new(2, 0, 0)];
        Assert.Equal(new NotableResults(null, null, goalless, goalless), NotableResults.Of(team));

        // The 4-1 and the 3-0 are both won by three goals, so the earlier one must be kept.
        team.stats.matchHistory.AddRange([win, new(15, 3, 0), thriller, upset]);
        Assert.Equal(new NotableResults(win, upset, thriller, upset), NotableResults.Of(team));
    }

    [Fact]
    public void A_player_report_follows_the_place_in_the_squad()
    {
        var team = Game.Team(1);
        // The id now differs from the index, and the report must go by the index.
        team.players[12].id = 19;
        SquadMember At(int index) => new(team, index);
        Kit KitAt(int index) => new PlayerReport(At(index), new AllTimeRecords()).Kit;

        Assert.Equal(("GK", team.kits[3]), (At(11).PositionText, KitAt(11)));
        Assert.Equal(("?", team.kits[0]), (At(12).AbilityText, KitAt(12)));
        Assert.Matches(@"^DEF \([A-Z]+\)$", At(12).PositionText);

        Assert.Equal("25", PlayerReport.AttributeText(25));
        SimulationVariables.Instance.RatingSystem = 99;
        Assert.Equal("79 (25)", PlayerReport.AttributeText(25));
    }
}
