/*
 * Reads and edits one kit of the draft's team, picked by index. OpenKit sets the index, and the
 * colours, types and texture are then reached through Shown. Each edit of a kit goes through
 * draft.Change, while choosing a kit or a layer touches only this editor's own state.
 * CreateAndEdit goes back to kit 0 after loading a team or setting a flag.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Edits the shown one of the team's kits. A layer's type 0 hides it.</summary>
public sealed class KitEditor(TeamDraft draft)
{
    public int currentKit { get; private set; }

    /// <summary>The layer that <see cref="SetColour"/> paints.</summary>
    public KitLayer currentLayer { get; set; }

    /// <summary>
    /// Looked up anew on each access, so it follows a newly loaded team and the kit that RandomKit
    /// puts in.
    /// </summary>
    public Kit Shown => draft.Team.kits[currentKit];

    public bool HasTexture => Shown.StoredTexture is not null;

    /// <summary>
    /// The index is not checked here; one outside the team's kits fails only when Shown is next
    /// read.
    /// </summary>
    public void OpenKit(int index) => currentKit = index;

    /// <summary>
    /// Main has no arm of its own and falls to the default. The arms must match those of Paint, or
    /// a layer would show another colour than the one painted.
    /// </summary>
    public Color ColourOf(KitLayer layer) => layer switch
    {
        KitLayer.Pattern => Shown.patternColour,
        KitLayer.Sleeves => Shown.sleeveColour,
        KitLayer.Shoulders => Shown.shoulderColour,
        KitLayer.Sides => Shown.sideColour,
        KitLayer.Edges => Shown.edgeColour,
        KitLayer.Sponsor => Shown.sponsorColour,
        KitLayer.KitMaker => Shown.kitMakerColour,
        KitLayer.Pattern2 => Shown.patternColour2,
        _ => Shown.mainColour,
    };

    public void SetColour(Color color) => draft.Change(() => Paint(currentLayer, color));
    public void SetPattern(int index) => draft.Change(() => Shown.patternType = index);

    public void SetPattern2(int index) => draft.Change(() => Shown.patternType2 = index);

    public void SetSleeve(int index) => draft.Change(() => Shown.sleeveType = index);

    public void SetShoulder(int index) => draft.Change(() => Shown.shoulderType = index);

    public void SetSide(int index) => draft.Change(() => Shown.sideType = index);

    public void SetEdge(int index) => draft.Change(() => Shown.edgeType = index);

    public void SetSponsor(int index) => draft.Change(() => Shown.sponsorType = index);

    public void SetKitmaker(int index) => draft.Change(() => Shown.kitMakerType = index);

    public void SetKitTextureAsImage(bool mode) => draft.Change(() => Shown.textureIsImage = mode);

    public void RemoveKitTexture() => draft.Change(() => Shown.HoldTexture(null));

    /// <summary>
    /// Replaces the whole kit at the index instead of filling in its fields, unlike RandomCoach, so
    /// a Kit taken from Shown earlier is no longer the team's.
    /// </summary>
    public void RandomKit() => draft.Change(() => draft.Team.kits[currentKit] =
        Generation.Instance.GenerateKit(draft.Team.id, draft.Team.image, currentKit).WithoutPicture());

    Color Paint(KitLayer layer, Color color) => layer switch
    {
        KitLayer.Pattern => Shown.patternColour = color,
        KitLayer.Sleeves => Shown.sleeveColour = color,
        KitLayer.Shoulders => Shown.shoulderColour = color,
        KitLayer.Sides => Shown.sideColour = color,
        KitLayer.Edges => Shown.edgeColour = color,
        KitLayer.Sponsor => Shown.sponsorColour = color,
        KitLayer.KitMaker => Shown.kitMakerColour = color,
        KitLayer.Pattern2 => Shown.patternColour2 = color,
        _ => Shown.mainColour = color,
    };
}
