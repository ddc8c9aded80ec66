using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.Game.Tests.Tournaments.Statistics;

/// <summary>A loaded game of sixteen teams, with ways to play a tournament and to plant the all-time files.</summary>
public abstract class StatisticsTest : IDisposable
{
    protected TestGame Game { get; } = new();

    static TournamentUIManager Hub => TournamentUIManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void WriteLog(params string[] lines) => Write(FileLocator.LastTournamentsPath, lines);

    protected static void Write(string path, params string[] lines) => SafeFile.WriteText(path, string.Join('\n', lines));

    protected static (int Team, int Index, int Value)[] TopTen(int record) =>
        [.. StatLists.Records[record].TopTen(new AllTimeRecords()).Select(entry => (entry.teamId, entry.playerIndex, entry.number))];

    /// <summary>Creates two tables of three teams, or else a knock-out of four.</summary>
    protected void Create(TournamentFormat format)
    {
        Hub.Setup.FormatInput(format);
        if (format.HasTables())
        {
            Hub.Setup.GroupsInput(2 - TournamentLimits.MinTables(format));
            Hub.Setup.GroupTeamsInput(3 - TournamentLimits.MinTeams);
        }

        Hub.Setup.StageInput(1);
        Hub.CreateTournament();
        Game.Host.RunUntil(() => Hub.CanSimulate);
    }

    protected Podium PlayToTheEnd()
    {
        SimulationVariables.Instance.InstantResult = true;
        Game.Host.RunUntil(() =>
        {
            if (TournamentSimulation.Instance.Podium is not null)
                return true;
            Hub.Navigation.ShowCurrentPhase();
            Hub.Simulate();
            return false;
        });
        return TournamentSimulation.Instance.Podium!.Value;
    }
}
