using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Configuration;

/// <summary>The user's picture for the matches whose stadium has none of its own.</summary>
public sealed class BaseStadium : Singleton<BaseStadium>
{
    Texture? image;

    /// <summary>The name that a stadium picture of team 0 would have.</summary>
    static string ImagePath => FileLocator.StadiumImagesPath + "/0#";

    public static Texture? GetUniversalStadium() => Current?.image;

    public void SaveImage(Texture texture) =>
        Store(texture, batch => batch.ReplaceImage(ImagePath, texture.EncodePng()), Texts.BaseStadiumAdded);

    public void RemoveUniversalImage() => Store(null, batch => batch.DeleteImage(ImagePath), Texts.BaseStadiumRemoved);

    protected override void OnCreate()
    {
        Loading.LoadingFinished.Subscribe(this, () => ImageHelper.TryLoadTexture(ImagePath, out image));
        CreateAndEdit.BaseStadiumUploaded.Subscribe(this, SaveImage);
    }

    void Store(Texture? texture, Action<FileBatch> change, string notice)
    {
        if (!Disk.CommitOrTell(change))
            return;

        image = texture;
        DebugCustom.Notify(notice);
    }
}
