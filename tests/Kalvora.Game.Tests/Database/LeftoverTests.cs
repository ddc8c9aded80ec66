using static Kalvora.Game.Foundation.FileLocator;

namespace Kalvora.Game.Tests.Database;

public sealed class LeftoverTests : IDisposable
{
    readonly TestGame game = new(teams: 2);
    readonly string elsewhere = Directory.CreateTempSubdirectory("kalvora-elsewhere-").FullName;

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(elsewhere, recursive: true);
    }

    /// <summary>
    /// A start clears what the game's own writes left when they were cut short, a slot copy among them, and brings back a
    /// slot caught between its two renames; the user's files stay, and so does anything in a folder linked from elsewhere.
    /// </summary>
    [Fact]
    public void A_start_clears_the_game_s_leftovers_and_keeps_the_user_s_files()
    {
        string[] leftovers =
        [
            "output.txt.staged", "GameData/TeamsDATA.txt.staged", "GameData/TeamStats.txt.former",
            "GameData/Faces/3#4.png.former", "GameData/TeamImages/1.png.staged",
            "GameData/SavedTournaments/tournament_2.sav.staged",
            "Backups/Save0.staged/TeamsDATA.txt", "Backups/Save1.former/TeamsDATA.txt",
        ];
        string[] usersOwn =
        [
            "my-notes/chapter.former", "GameData/chapter.former", "GameData/TeamsDATA.txt.bak.staged",
            "GameData/Faces/me.png.staged", "GameData/SavedTournaments/notes.sav.former", "Backups/mine.staged/notes.txt",
        ];
        Directory.Delete(StadiumImagesPath, recursive: true);
        Directory.CreateSymbolicLink(StadiumImagesPath, elsewhere);
        string[] linked = ["keep.staged", "5#1.png.staged"];
        var inside = leftovers.Concat(usersOwn).Select(InDataFolder);
        foreach (var file in inside.Concat(linked.Select(name => Path.Combine(elsewhere, name))))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "written before the start");
        }

        game.Restart();

        Assert.Equal(usersOwn, usersOwn.Where(path => File.Exists(InDataFolder(path))));
        Assert.Equal(linked, linked.Where(name => File.Exists(Path.Combine(elsewhere, name))));
        Assert.DoesNotContain(leftovers, path => File.Exists(InDataFolder(path)));
        Assert.False(Directory.Exists(InDataFolder("Backups/Save0.staged")));
        Assert.True(File.Exists(InDataFolder("Backups/Save1/TeamsDATA.txt")));
    }

    static string InDataFolder(string path) => Path.Combine(Host.DataFolder, path);
}
