using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>The team ids that the saved tournaments name.</summary>
static class SavedTeamIds
{
    /// <exception cref="IOException">The disk refuses a file.</exception>
    public static List<int> Read()
    {
        List<int> ids = [];
        if (!Directory.Exists(FileLocator.SavedTournamentsPath))
            return ids;

        foreach (var path in Directory.GetFiles(FileLocator.SavedTournamentsPath, "*.sav"))
        {
            try
            {
                ids.AddRange(SaveFormat.Read([.. SafeFile.ReadLines(path)]).AllTeams);
            }
            catch (InvalidDataException)
            {
                // A damaged save cannot be loaded, so no team can ever meet what it holds.
            }
        }

        return ids;
    }
}
