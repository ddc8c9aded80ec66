/*
 * Checks which user files each reset or background change removes, and that a failed write leaves
 * the data folder as it was. The constructor plants one file of each kind and restarts, so the
 * game starts with them in place. The theory names its operation by a key of Operations, since
 * attribute arguments cannot hold delegates.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tests.Database;

namespace Kalvora.Game.Tests.Configuration;

public sealed class ResetTests : IDisposable
{
    const string Save = "SavedTournaments/tournament_1.sav", KitPicture = "KitTextures/1#1.png", Records = "TeamStats.txt";
    const string OldBackground = "StadiumImages/0#.jpg";

    static readonly string[] UserFiles = [Save, KitPicture, Records, OldBackground];

    static readonly Dictionary<string, Action> Operations = new()
    {
        ["saves"] = Resets.ResetSavedGames,
        ["kits"] = Resets.ResetKits,
        ["records"] = Resets.DeleteRecords,
        ["teams"] = Resets.ResetTeams,
        ["background"] = () => BaseStadium.Instance.RemoveUniversalImage(),
        ["new background"] = () => BaseStadium.Instance.SaveImage(BackupImages.backupFace),
    };

    readonly TestGame game = new(teams: 2);

    public ResetTests()
    {
        // The same JPEG bytes serve for every kind of file, as only the file's presence is
        // compared.
        foreach (var file in UserFiles)
            SafeFile.WriteBytes($"{FileLocator.GameDataPath}/{file}", BackupImages.backupImage.EncodeJpeg());
        game.Restart();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("saves", Save)]
    [InlineData("kits", KitPicture)]
    [InlineData("records", Records)]
    [InlineData("background", OldBackground)]
    [InlineData("new background", OldBackground)]
    [InlineData("teams", Save, KitPicture, Records, OldBackground)]
    public void A_reset_deletes_its_own_files_and_none_when_a_write_fails(string operation, params string[] deleted)
    {
        var before = DataFolder.Snapshot();
        // The callback checks each failed attempt: the log tells of it and the folder equals its
        // earlier snapshot. What is deleted is examined after that.
        DataFolder.FailEachChange(Operations[operation], _ =>
        {
            Assert.StartsWith(Texts.DataNotAccessible, game.NewestLog);
            Assert.Equal(before, DataFolder.Snapshot());
        });

        game.Restart();
        // Except keeps the order of UserFiles, so the data rows must list their files in that
        // order.
        Assert.Equal(deleted, UserFiles.Except(DataFolder.Snapshot().Keys));
        Assert.Equal(2, game.Teams.Count);
    }

    [Fact]
    public void A_new_background_is_the_one_shown_after_a_restart_and_goes_with_the_data_folder()
    {
        // A width of 30 identifies this picture when it is read back.
        var picture = BackupImages.backupFace.Resize(30, 20);
        BaseStadium.Instance.SaveImage(picture);
        game.Restart();
        Assert.Equal(30, BaseStadium.GetUniversalStadium()!.Width);

        Resets.ResetTeams();
        game.AwaitReload();
        Assert.Null(BaseStadium.GetUniversalStadium());
    }
}
