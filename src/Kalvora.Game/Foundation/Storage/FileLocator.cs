/*
 * Joins fixed names with forward slashes to the folder that the host reports, without creating or
 * checking anything on the disk. Each path is put together anew whenever it is read, so a path
 * kept by a caller does not follow a later change of Host.DataFolder.
 */
namespace Kalvora.Game.Foundation;

/// <summary>Every path in the data folder.</summary>
public static class FileLocator
{
    /// <summary>
    /// Root of most paths here, so renaming it moves them all. A data folder of "/data" gives
    /// "/data/GameData", and from that "/data/GameData/TeamsDATA.txt".
    /// </summary>
    public static string GameDataPath => Host.DataFolder + "/GameData";

    public static string TeamsDataPath => GameDataPath + "/TeamsDATA.txt";

    public static string PlayerDataPath => GameDataPath + "/PlayerDATA.txt";

    /// <summary>
    /// The spelling is part of the name on disk; correcting it here alone would leave existing
    /// files unfound.
    /// </summary>
    public static string ReservsDataPath => GameDataPath + "/ReservsDATA.txt";

    public static string KitDataPath => GameDataPath + "/KitsDATA.txt";

    public static string StadiumsDataPath => GameDataPath + "/StadiumsDATA.txt";

    public static string CoachDataPath => GameDataPath + "/CoachDATA.txt";

    /// <summary>The federation records.</summary>
    public static string GeneralDataPath => GameDataPath + "/GeneralDATA.txt";

    public static string FacesPath => GameDataPath + "/Faces";

    public static string TeamImagesPath => GameDataPath + "/TeamImages";

    public static string KitTexturesPath => GameDataPath + "/KitTextures";

    public static string StadiumImagesPath => GameDataPath + "/StadiumImages";

    /// <summary>The federation logos, named by federation index.</summary>
    public static string GeneralImagesPath => GameDataPath + "/GeneralImages";

    public static string SavedTournamentsPath => GameDataPath + "/SavedTournaments";

    /// <summary>The tuning file of the simulation.</summary>
    public static string SettingsPath => GameDataPath + "/Settings.txt";

    public static string LastTournamentsPath => GameDataPath + "/LastTournaments.txt";

    public static string TeamStatsPath => GameDataPath + "/TeamStats.txt";

    public static string PlayerStatsPath => GameDataPath + "/PlayerStats.txt";

    /// <summary>The save slots, each a copy of <see cref="GameDataPath"/>.</summary>
    public static string BackupsPath => Host.DataFolder + "/Backups";

    /// <summary>
    /// Lies beside GameData, not in it, so a copy of that folder leaves the log out.
    /// </summary>
    public static string RunLogPath => Host.DataFolder + "/output.txt";
}
