/*
 * Gives the editor's tests short ways to drive the one shared editor. Its state is static, so a
 * call acts on the current game and on the team opened last. An upload takes the whole route: the
 * file is written to the data folder, a fake gallery hands over its path, and frames are stepped
 * until the editor has finished reading.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using SkiaSharp;

namespace Kalvora.Game.Tests.Editing;

/// <summary>What the editor's tests share: a gallery that answers at once, and pictures told apart by their shape.</summary>
static class Workbench
{
    public static CreateAndEdit Editor => CreateAndEdit.Instance;

    public static Team Draft => Editor.Team;

    public static CustomizationState State => Editor.Draft.State;

    public static void Open(int teamId) => Editor.LoadTeamData(TeamLoading.Instance.Teams.Single(team => team.id == teamId));

    /// <summary>
    /// Places 0 to 17 are the team's players and those from 18 on its reserves, so place 20 is
    /// reserve 2.
    /// </summary>
    public static void Select(int place) =>
        Editor.Squad.OpenEditPlayer(place < 18 ? place : place - 18, reserv: place >= 18);

    /// <summary>
    /// The order matters: MovePlayer starts from the selected player, and the next selection
    /// completes the move.
    /// </summary>
    public static void Move(int from, int to)
    {
        Select(from);
        Editor.Squad.MovePlayer();
        Select(to);
    }

    public static void Upload(UploadMode mode, int width, int height) =>
        Upload(mode, Texture.Draw(width, height, canvas => canvas.Clear(SKColors.Teal)).EncodePng());

    public static void Upload(UploadMode mode, byte[] file)
    {
        // Each upload overwrites the same file, which works because Pick waits for the read to
        // end.
        var path = Path.Combine(Host.DataFolder, "picked.png");
        File.WriteAllBytes(path, file);
        Pick(mode, path);
    }

    /// <summary>Has the gallery answer with <paramref name="path"/>, and runs frames until the file has been read.</summary>
    public static void Pick(UploadMode mode, string? path, GalleryPermission permission = GalleryPermission.Granted)
    {
        Host.Gallery = new FakeGallery(path, permission);
        Editor.Upload.UploadImage(mode);
        AwaitPicture();
    }

    public static void AwaitPicture()
    {
        while (Editor.Upload.IsReading)
            FrameLoop.Step();
    }

    /// <summary>Gives the player in a place a face that ends up so many pixels wide.</summary>
    public static void GiveFace(int place, int width)
    {
        Select(place);
        Upload(UploadMode.PlayerFace, width, 256);
    }

    public static (int Width, int Height)? SizeOf(Texture? picture) => picture is null ? null : (picture.Width, picture.Height);

    public static Texture? PictureOf(TextureResource record) => record.GetTexture(record.ImagePath, cachedTexture: true);

    public static int? FaceWidth(Player player) => PictureOf(player)?.Width;

    /// <summary>
    /// Sorted because Directory.GetFiles promises no order.
    /// </summary>
    public static string[] FilesIn(string folder) =>
        [.. Directory.GetFiles(folder).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)];

    public sealed class FakeGallery(string? path, GalleryPermission permission = GalleryPermission.Granted) : IGallery
    {
        public GalleryPermission CheckPermission() => permission;

        /// <summary>
        /// Assigns the captured constructor parameter, so CheckPermission answers Granted from then
        /// on.
        /// </summary>
        public GalleryPermission RequestPermission() => permission = GalleryPermission.Granted;

        public void PickImage(Action<string?> picked) => picked(path);
    }
}
