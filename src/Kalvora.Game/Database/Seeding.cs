using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>Makes up from the built-in world whatever the data folder lacks.</summary>
static class Seeding
{
    public static void InitializeGameData(BuiltInData world)
    {
        // A restore that was cut off must be undone before the data folder is taken for missing.
        SafeFolder.Recover(FileLocator.GameDataPath);
        string[] folders =
            [FileLocator.SavedTournamentsPath, FileLocator.FacesPath, FileLocator.KitTexturesPath, FileLocator.StadiumImagesPath];
        foreach (var folder in folders)
            Directory.CreateDirectory(folder);
        CreateImages(FileLocator.GeneralImagesPath, () => world.FederationLogos);
        CreateTeamsImages(world);
        CreateRecordFiles(world);
    }

    static void CreateTeamsImages(BuiltInData world) => CreateImages(FileLocator.TeamImagesPath, () => world.TeamDataFlagsBackUp);

    /// <summary>A folder that exists is never refilled, so it gets its name only once it is complete.</summary>
    static void CreateImages(string folder, Func<IEnumerable<string>> files)
    {
        if (Directory.Exists(folder))
            return;

        SafeFolder.Replace(folder, staged =>
        {
            foreach (var file in files())
                File.Copy(file, Path.Combine(staged, Path.GetFileName(file)));
        });
    }

    static void CreateRecordFiles(BuiltInData world)
    {
        (string Path, Func<string> Text)[] files =
        [
            (FileLocator.TeamsDataPath, () => CreateTeamsData(world)),
            (FileLocator.PlayerDataPath, () => world.PlayerDataBackUp),
            (FileLocator.ReservsDataPath, () => world.ReservsDataBackUp),
            (FileLocator.KitDataPath, () => world.KitDataBackUp),
            (FileLocator.StadiumsDataPath, () => world.StadiumDataBackUp),
            (FileLocator.CoachDataPath, () => world.CoachDataBackUp),
        ];
        using var batch = new FileBatch();
        foreach (var (path, text) in files.Where(file => !File.Exists(file.Path)))
            batch.WriteText(path, text());
        if (!HasFederationsInEveryLanguage())
            batch.WriteText(FileLocator.GeneralDataPath, world.GeneralDataBackUp);
        batch.Commit();
    }

    /// <summary>The built-in teams, named for good in the current language.</summary>
    static string CreateTeamsData(BuiltInData world)
    {
        var serializer = new TeamSerializer();
        var teams = serializer.ReadAll(world.TeamDataBackUp, "DefaultTeamDATA");
        return string.Concat(teams.Select(team => serializer.Serialize(team) + '\n'));
    }

    /// <summary>A file from before there were twenty languages has no Chinese names.</summary>
    static bool HasFederationsInEveryLanguage()
    {
        if (!File.Exists(FileLocator.GeneralDataPath))
            return false;

        var text = RecordEncoding.Decode(File.ReadAllBytes(FileLocator.GeneralDataPath));
        return text.Contains("<ZH>") || text.Contains("ZH(");
    }
}
