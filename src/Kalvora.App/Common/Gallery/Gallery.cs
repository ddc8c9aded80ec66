namespace Kalvora.App.Common;

/// <summary>The screen set's picture chooser. It needs no permission: what the user cannot read, it does not show.</summary>
public sealed class Gallery : Component, IGallery
{
    readonly Queue<Thumbnail> waiting = [];
    GalleryDialog? dialog;

    public GalleryPermission CheckPermission() => GalleryPermission.Granted;

    public GalleryPermission RequestPermission() => GalleryPermission.Granted;

    /// <summary>Starts in the pictures folder the first time, and afterwards where the user was last.</summary>
    public void PickImage(Action<string?> picked)
    {
        var folder = PictureFolder.ReadNearest(dialog?.Folder.Location ?? Host.Device.PicturesFolder);
        dialog?.Close();
        dialog = new GalleryDialog(folder, ThumbnailOf, picked);
        dialog.Open();
    }

    protected override void OnCreate() => Host.Gallery = this;

    protected override void OnDestroy()
    {
        if (Host.Gallery == this)
            Host.Gallery = null;
    }

    Thumbnail ThumbnailOf(string path)
    {
        var thumbnail = new Thumbnail(path) { Grow = 1 };
        waiting.Enqueue(thumbnail);
        if (waiting.Count == 1)
            StartRoutine(LoadThumbnails());
        return thumbnail;
    }

    /// <summary>One a frame, and none that has meanwhile been scrolled away.</summary>
    IEnumerable<Wait> LoadThumbnails()
    {
        while (waiting.Count > 0)
        {
            yield return Wait.Frame;
            var next = waiting.Dequeue();
            if (dialog is { IsOpen: true } && next.Lineage().Contains(dialog))
                next.Load();
        }
    }
}
