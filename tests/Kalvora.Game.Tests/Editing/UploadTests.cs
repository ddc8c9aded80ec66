/*
 * Follows a picked picture from the gallery through reading and resizing to the object that shows
 * it, and checks the refusals on the way. Each test case has its own game of two teams, since
 * xUnit constructs the class anew for each case and disposes it afterwards. Most tests use the
 * Workbench helpers, which run frames until the read has ended; the test of two simultaneous picks
 * starts the first one by hand, because it needs that read to stay open.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Editing;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tournaments;
using static Kalvora.Game.Tests.Editing.Workbench;

namespace Kalvora.Game.Tests.Editing;

public sealed class UploadTests : IDisposable
{
    readonly TestGame game = new(teams: 2);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Proportions are kept and small pictures are enlarged, so 30 by 40 becomes 192 by 256. At
    /// height 1024, 100 by 300 gives a width of 341.3, cut to 341; at height 256, 1 by 2000 gives
    /// 0.128, raised to 1. A tournament background keeps its size.
    /// </summary>
    [Theory]
    [InlineData(UploadMode.Flag, 1000, 500, 512, 256)]
    [InlineData(UploadMode.PlayerFace, 300, 400, 192, 256)]
    [InlineData(UploadMode.CoachFace, 30, 40, 192, 256)]
    [InlineData(UploadMode.KitTexture, 100, 300, 341, 1024)]
    [InlineData(UploadMode.Stadium, 30, 20, 1536, 1024)]
    [InlineData(UploadMode.BaseStadium, 10, 20, 512, 1024)]
    [InlineData(UploadMode.FederationLogo, 1, 2000, 1, 256)]
    [InlineData(UploadMode.TournamentBackground, 70, 30, 70, 30)]
    public void A_picture_reaches_its_owner_at_the_size_of_its_use(
        UploadMode mode, int width, int height, int newWidth, int newHeight)
    {
        Upload(mode, width, height);
        // The array is indexed by the number of the mode, so its order must match that of
        // UploadMode.
        Texture?[] owned =
        [
            Draft.image, Draft.players[0].StoredTexture, Draft.coach.StoredTexture, Draft.kits[0].StoredTexture,
            Draft.stadiums[0].StoredTexture, BaseStadium.GetUniversalStadium(), Editor.Federations.currentFedLogo,
            TournamentCreation.Instance.TournamentBackground,
        ];
        Assert.Equal((newWidth, newHeight), SizeOf(owned[(int)mode]));
        // The modes up to Stadium change the open team and leave it unsaved; the later ones belong
        // to no team's draft.
        Assert.Equal(mode <= UploadMode.Stadium, State == CustomizationState.Unsaved);
    }

    [Fact]
    public void The_clear_parts_of_a_kit_texture_stay_white_cloth_when_it_is_stored()
    {
        Upload(UploadMode.KitTexture, Texture.Draw(1, 8, _ => { }).EncodePng());
        Editor.EditTeam();
        Assert.Equal(SkiaSharp.SKColors.White, Draft.kits[0].StoredTexture!.ReadPixels()[0]);
    }

    [Fact]
    public void A_file_that_is_no_usable_picture_gives_a_message_and_changes_nothing()
    {
        var flag = Draft.image;
        // Six picks give five messages, because a null path, a pick without a file, is passed over
        // silently.
        Upload(UploadMode.Flag, "Just some words"u8.ToArray());
        Upload(UploadMode.Flag, flag.EncodePng()[..60]);
        Upload(UploadMode.Flag, width: 1, height: 4000);
        UploadHuge(flag.EncodePng());
        Pick(UploadMode.Flag, Path.Combine(Host.DataFolder, "gone.png"));
        Pick(UploadMode.Flag, path: null);

        Assert.Equal(5, game.Times(line => line == Texts.NotAPicture));
        Assert.Equal((flag, CustomizationState.Nochanges), (Draft.image, State));

        // A picture whose file is longer than any picture can be: it is not read at all.
        static void UploadHuge(byte[] picture)
        {
            var path = Path.Combine(Host.DataFolder, "huge.png");
            File.WriteAllBytes(path, picture);
            // The file still begins with a complete PNG, so only its length can be the reason for
            // refusal.
            using (var file = File.OpenWrite(path))
                file.SetLength(8 * Texture.MaxPixels + 1);
            Pick(UploadMode.Flag, path);
        }
    }

    [Fact]
    public void The_frames_go_on_while_a_picture_is_read_and_of_two_picks_read_at_once_the_later_is_used()
    {
        var flag = Draft.image;
        var slow = Path.Combine(Host.DataFolder, "slow.png");
        File.WriteAllBytes(slow, Texture.Draw(40, 10, _ => { }).EncodePng());
        using var disk = new ManualResetEventSlim();
        // The slow file waits until the event is set, for a minute at most so that a failure
        // cannot hang the run; other files wait for no time.
        SafeFile.Reading = path => disk.Wait(path == slow ? TimeSpan.FromMinutes(1) : TimeSpan.Zero);

        Host.Gallery = new FakeGallery(slow);
        Editor.Upload.UploadImage(UploadMode.Flag);
        var frame = FrameLoop.FrameNumber;
        game.Host.Run(seconds: 1);
        Assert.True(FrameLoop.FrameNumber - frame >= FrameLoop.TargetFrameRate, "frames run while the file is read");
        Assert.Equal((true, flag), (Editor.Upload.IsReading, Draft.image));

        // This picture is twice as wide as high and the slow one four times, so the final 512 by
        // 256 shows which was used. The slow read is released only after this one, and its late
        // result must be dropped.
        Upload(UploadMode.Flag, width: 20, height: 10);
        disk.Set();
        game.Host.RunUntilIdle();
        Assert.Equal((false, (512, 256)), (Editor.Upload.IsReading, SizeOf(Draft.image)));
    }

    [Theory]
    [InlineData(GalleryPermission.Undecided, 1)]
    [InlineData(GalleryPermission.Denied, 0)]
    public void Nothing_is_picked_before_the_permission_is_granted(GalleryPermission permission, int picks)
    {
        // The file does not exist, so each pick that goes through logs one NotAPicture message,
        // and counting those counts the picks.
        Host.Gallery = new FakeGallery("gone.png", permission);
        Editor.Upload.UploadImage(UploadMode.Flag);
        Editor.Upload.UploadImage(UploadMode.Flag);
        AwaitPicture();
        Assert.Equal(picks, game.Times(line => line == Texts.NotAPicture));
        Assert.Equal(permission == GalleryPermission.Denied, game.Times(line => line == Texts.StoragePermissionHint) > 0);
    }
}
