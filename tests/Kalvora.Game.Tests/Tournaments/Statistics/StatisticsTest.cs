using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.Game.Tests.Tournaments.Statistics;

/// <summary>A loaded game of sixteen teams, with ways to play a tournament and to plant the all-time files.</summary>
public abstract class StatisticsTest : IDisposable
{
    protected TournamentGame Play { get; } = new(teams: 16);

    protected TestGame Game => Play.Game;

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void WriteLog(params string[] lines) => Write(FileLocator.LastTournamentsPath, lines);

    protected static void Write(string path, params string[] lines) => SafeFile.WriteText(path, string.Join('\n', lines));

    protected static (int Team, int Index, int Value)[] TopTen(int record) =>
        [.. StatLists.Records[record].TopTen(new AllTimeRecords())
            .Select(entry => (entry.teamId, entry.playerIndex, entry.number))];
}
