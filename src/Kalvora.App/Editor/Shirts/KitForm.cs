/*
 * Lists the layers of the shown kit, with a design dropdown and a colour button for each but the
 * main colour, which has no design. Designs and colours are read from KitEditor on demand, so the
 * form follows the kit chosen in the rack. One colour picker serves all the buttons, and
 * KitEditor.currentLayer tells which layer it is colouring. The texture controls beneath depend on
 * HasTexture where they need a texture to work on.
 */
using Kalvora.App.Common;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>Sets the design and colour of each layer of the shown kit, or gives it a texture.</summary>
sealed class KitForm(CreateAndEdit editor) : View
{
    const float DesignWidth = 264;
    const float SwatchWidth = 120;

    readonly KitEditor edits = editor.Kits;
    readonly ColorPicker colorPicker = new();

    Kit Kit => edits.Shown;

    protected override Widget Build() => new Column(
        new Row(new Label(Texts.MainColor) { Grow = 1 }, ColourButton(KitLayer.Main, DesignWidth + Theme.Gap + SwatchWidth)),
        Layer(Texts.Pattern, KitLayer.Pattern, () => Kit.patternType, edits.SetPattern),
        Layer($"{Texts.Pattern} 2", KitLayer.Pattern2, () => Kit.patternType2, edits.SetPattern2),
        Layer(Texts.Sleeve, KitLayer.Sleeves, () => Kit.sleeveType, edits.SetSleeve),
        Layer(Texts.Shoulder, KitLayer.Shoulders, () => Kit.shoulderType, edits.SetShoulder),
        Layer(Texts.Side, KitLayer.Sides, () => Kit.sideType, edits.SetSide),
        Layer(Texts.Edge, KitLayer.Edges, () => Kit.edgeType, edits.SetEdge),
        Layer(Texts.SponsorAndNumber, KitLayer.Sponsor, () => Kit.sponsorType, edits.SetSponsor),
        Layer(Texts.Kitmaker, KitLayer.KitMaker, () => Kit.kitMakerType, edits.SetKitmaker),
        new Spacer(),
        new Divider(),
        new Toggle(Texts.IsImage, () => Kit.textureIsImage, edits.SetKitTextureAsImage)
        { Name = "texture-is-image", Enabled = () => edits.HasTexture },
        TextureButtons())
    { Name = "kit-form", Gap = 12 };

    /// <summary>
    /// The layer's number goes into the widgets' names, so renumbering KitLayer renames them.
    /// </summary>
    Row Layer(string caption, KitLayer layer, Func<int> type, Action<int> setType) => new(
        new Label(caption) { Grow = 1 },
        new DesignDropdown(layer, type, setType) { Name = $"design-{(int)layer}", Width = DesignWidth },
        ColourButton(layer, SwatchWidth));

    Pressable ColourButton(KitLayer layer, float width) => new(
        new Swatch(new(() => edits.ColourOf(layer))), () => OpenColorPicker(layer))
    {
        Name = $"colour-{(int)layer}",
        Width = width,
        Height = Theme.ControlHeight,
        Tooltip = Texts.ChooseColor,
    };

    Row TextureButtons() => new(
        new IconButton(Icon.Dices, Texts.Random, edits.RandomKit) { Name = "random-kit", Tone = Tone.Edit },
        new Button(Texts.UploadTexture, Icon.ImageUp, () => editor.Upload.UploadImage(UploadMode.KitTexture))
        {
            Name = "upload-texture",
            Tone = Tone.Edit,
            Grow = 1,
        },
        new Button(Texts.RemoveTexture, Icon.ImageOff, edits.RemoveKitTexture)
        {
            Name = "remove-texture",
            Tone = Tone.Delete,
            Grow = 1,
            Enabled = () => edits.HasTexture,
        })
    { Gap = 12 };

    void OpenColorPicker(KitLayer layer)
    {
        // The picker is given SetColour without a layer, so the layer has to be set before the
        // picker opens; otherwise a colour could go to the layer opened before.
        edits.currentLayer = layer;
        colorPicker.SetupColors(edits.SetColour, edits.ColourOf(layer));
    }
}
