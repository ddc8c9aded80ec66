/*
 * Browses folders and reports a result to the picked callback. Folder is the listing on show, and
 * navigation consists of replacing it with a newly read one, from which Tiles makes the content.
 * Choosing and closing both call Answer, which passes on only the first result it gets.
 */
namespace Kalvora.App.Common;

/// <summary>A folder's folders and pictures as tiles. It answers once: with the picture clicked, or with none.</summary>
sealed class GalleryDialog(PictureFolder start, Func<string, Widget> thumbnailOf, Action<string?> picked) : Dialog
{
    const int Columns = 6, LongestPath = 1024;
    const float TileHeight = 208;

    bool hasAnswered;

    public PictureFolder Folder { get; private set; } = start;

    protected override string TitleText => Texts.ChoosePicture;

    protected override Icon TitleIcon => Icon.Images;

    protected override float CardWidth => 1560;

    protected override float? CardHeight => 960;

    protected override Widget Content() => new Column(Address(), new Switch<PictureFolder>(() => Folder, Tiles) { Grow = 1 });

    protected override void OnClosed() => Answer(null);

    /// <summary>
    /// Parent is null at a root, and empty for an unreadable bare name, which is kept as typed; the
    /// way up is disabled for both.
    /// </summary>
    Row Address() => new(
        new IconButton(Icon.ArrowUp, Texts.ParentFolder, () => GoTo(Folder.Parent))
        {
            Name = "parent-folder",
            Enabled = () => !string.IsNullOrEmpty(Folder.Parent),
        },
        new TextInput(() => Folder.Location, GoTo) { Name = "folder", MaxLength = LongestPath, Grow = 1 },
        new Button(Texts.Pictures, Icon.House, GoHome) { Name = "pictures-folder" });

    /// <summary>
    /// An unreadable folder has no entries either, so it must be tested first, or it would be shown
    /// as one without pictures.
    /// </summary>
    Widget Tiles(PictureFolder folder) => folder switch
    {
        { IsReadable: false } => new EmptyState(Icon.FolderX, Texts.FolderNotReadable),
        { Entries: [] } => new EmptyState(Icon.ImageOff, Texts.NoPictures),
        _ => new ScrollView(new Rows<FileSystemInfo>(() => folder.Entries, (entry, _) => Tile(entry))
        {
            Columns = Columns,
            RowHeight = TileHeight,
            Gap = Theme.Gap,
        }),
    };

    Pressable Tile(FileSystemInfo entry)
    {
        var name = new Label(entry.Name) { Size = Theme.CaptionSize, Ellipsis = true, TextAlign = Align.Center };
        // Only files ask for a thumbnail, and they do so as their tile is made.
        var content = new Column(entry is DirectoryInfo ? FolderIcon() : thumbnailOf(entry.FullName), name)
        {
            Background = Theme.Row,
            Radius = Theme.RowRadius,
            Padding = 12,
            Gap = Theme.SmallGap,
        };
        return new Pressable(content, () => Choose(entry));
    }

    static Box FolderIcon() =>
        new(new IconView(Icon.Folder, 88) { Ink = Theme.Gold, AlignX = Align.Center, AlignY = Align.Center }) { Grow = 1 };

    void Choose(FileSystemInfo entry)
    {
        if (entry is DirectoryInfo)
        {
            GoTo(entry.FullName);
            return;
        }

        Close();
        Answer(entry.FullName);
    }

    /// <summary>
    /// Falls back to the nearest existing folder above, whereas GoTo shows a missing path as not
    /// readable.
    /// </summary>
    void GoHome() => Folder = PictureFolder.ReadNearest(Host.Device.PicturesFolder);

    void GoTo(string? path)
    {
        if (!string.IsNullOrWhiteSpace(path))
            Folder = PictureFolder.Read(path);
    }

    void Answer(string? path)
    {
        if (hasAnswered)
            return;

        // Set before the callback runs, so that a callback which opens the gallery again, and
        // thereby closes this dialog, does not get a second answer.
        hasAnswered = true;
        picked(path);
    }
}
