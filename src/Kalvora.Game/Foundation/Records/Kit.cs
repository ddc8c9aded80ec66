/*
 * Stores a shirt as a main colour plus a number and a colour for each of eight layers. The numbers
 * are plain ints, so nothing here checks them against the design enums, in which 0 is None. When
 * textureIsImage is set, a picture stands in for the layers. It is found through ImagePath, which
 * is built from teamId and id, and the base class loads it and may keep it in memory.
 */
namespace Kalvora.Game.Foundation;

/// <summary>A shirt: a main colour under eight coloured layers, or an uploaded picture.</summary>
public sealed class Kit() : TextureResource(ResourceType.Kit)
{
    public Kit(
        int teamId, int id, Color mainColour, int patternType, Color patternColour, int patternType2, Color patternColour2,
        int sleeveType, Color sleeveColour, int shoulderType, Color shoulderColour, int sponsor, Color sponsorColour,
        int kitMaker, Color kitMakerColour, int edgeType, Color edgeColour, int sideType, Color sideColour,
        bool textureUsedAsImage) : this()
    {
        (this.teamId, this.id, this.mainColour, textureIsImage) = (teamId, id, mainColour, textureUsedAsImage);
        (this.patternType, this.patternColour) = (patternType, patternColour);
        (this.patternType2, this.patternColour2) = (patternType2, patternColour2);
        (this.sleeveType, this.sleeveColour) = (sleeveType, sleeveColour);
        (this.shoulderType, this.shoulderColour) = (shoulderType, shoulderColour);
        (sponsorType, this.sponsorColour) = (sponsor, sponsorColour);
        (kitMakerType, this.kitMakerColour) = (kitMaker, kitMakerColour);
        (this.edgeType, this.edgeColour) = (edgeType, edgeColour);
        (this.sideType, this.sideColour) = (sideType, sideColour);
    }

    /// <summary>
    /// Takes over teamId and id too, so the copy has the same ImagePath. UniqueId stays 0 and no
    /// picture in memory comes along, so the copy's first GetTexture looks in the data folder.
    /// </summary>
    public Kit(Kit kit) : this(
        kit.teamId, kit.id, kit.mainColour, kit.patternType, kit.patternColour, kit.patternType2, kit.patternColour2,
        kit.sleeveType, kit.sleeveColour, kit.shoulderType, kit.shoulderColour, kit.sponsorType, kit.sponsorColour,
        kit.kitMakerType, kit.kitMakerColour, kit.edgeType, kit.edgeColour, kit.sideType, kit.sideColour, kit.textureIsImage)
    {
    }

    public int id { get; set; }
    public Color mainColour { get; set; }
    public int patternType { get; set; }
    public Color patternColour { get; set; }
    public int patternType2 { get; set; }
    public Color patternColour2 { get; set; }
    public int sleeveType { get; set; }
    public Color sleeveColour { get; set; }
    public int shoulderType { get; set; }
    public Color shoulderColour { get; set; }
    public int sponsorType { get; set; }
    public Color sponsorColour { get; set; }
    public int kitMakerType { get; set; }
    public Color kitMakerColour { get; set; }
    public int edgeType { get; set; }
    public Color edgeColour { get; set; }
    public int sideType { get; set; }
    public Color sideColour { get; set; }

    /// <summary>The uploaded picture is shown in place of the layers.</summary>
    public bool textureIsImage { get; set; }

    public int teamId { get; set; }

    /// <summary>
    /// Built anew on each read: team 7 and kit 2 give a path ending in 7#2. Changing either number
    /// leaves a picture already in memory as it is, and GetTexture goes on returning it until
    /// ClearTexture.
    /// </summary>
    public override string ImagePath => FormattableString.Invariant($"{FileLocator.KitTexturesPath}/{teamId}#{id}");

    public Texture? GetTexture(bool cachedTexture = true) => GetTexture(ImagePath, cachedTexture);
}
