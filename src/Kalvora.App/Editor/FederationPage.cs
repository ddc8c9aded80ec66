/*
 * Edits the list of federations that FederationEditor holds, from which the rows, the form and the
 * buttons read. Choosing a row calls FedDropdown; the form shows currentFedName and
 * currentFedLogo, which reach the list through Add or Edit. Confirm runs ConfirmFed, which stores
 * the list and reloads, after a question that tells what the reload moves or drops.
 */
using Kalvora.App.Common;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>The federations at the left; at the right a name and a logo, for the chosen one or for a new one.</summary>
sealed class FederationPage : Page
{
    static FederationEditor Edits => CreateAndEdit.Instance.Federations;

    protected override Widget Header() => new Title(Texts.Federations);

    protected override IEnumerable<Widget> Actions() =>
        [new Button(Texts.Confirm, Icon.Check, AskToConfirm) { Name = "confirm-federations", Tone = Tone.Edit, Solid = true }];

    protected override Widget Content() => new Row(new Card(List()) { Grow = 1 }, Form()) { Gap = Theme.WideGap };

    static void AskToConfirm()
    {
        var moving = Edits.TeamsToMove;
        // With 0 teams to move the line is left out; with 2 it names FirstFederation and the
        // number 2.
        var moves = moving == 0 ? "" : $"\n{Texts.TeamsMovingTo(Edits.FirstFederation, moving)}";
        // UnsavedNames asks for the edited teams first, and that call also commits a text still
        // being typed. The federation's name is read after it, so a name typed a moment ago is
        // counted. In the reverse order it could be missed.
        var warning = UnsavedTeams.Warning(UnsavedNames()) is { } unsaved ? $"\n{unsaved}" : "";
        new AreYouSure(Texts.FederationsReload + moves + warning, Edits.ConfirmFed) { Tone = Tone.Edit }.PrepareAction();
    }

    /// <summary>What else would not outlive the reload, which stores the list itself.</summary>
    static IEnumerable<string> UnsavedNames() =>
        [.. UnsavedTeams.Edited(CreateAndEdit.Instance), .. UnsavedTeams.UnusedFederationName(CreateAndEdit.Instance)];

    static ScrollView List() =>
        new(new Rows<Federation>(() => Edits.changedFeds, FederationTile) { RowHeight = 88 }) { Grow = 1 };

    /// <summary>
    /// A row is marked by its index in changedFeds, not by its name, so two federations of the same
    /// name are still told apart.
    /// </summary>
    static Tile FederationTile(Federation federation, int index) => new(
        new Row(
            new Box(Logo(() => federation.logo, iconSize: 48)) { Width = 96, Height = 60 },
            new Heading(() => federation.name) { Grow = 1, Ellipsis = true }),
        () => Edits.currentFed == index,
        () => Edits.FedDropdown(index))
    { Name = $"federation-{index}" };

    /// <summary>
    /// The globe stands in while the logo is null and hides as soon as there is one.
    /// </summary>
    static Box Logo(Func<Texture?> logo, float iconSize) => new(
        new Picture(logo) { Radius = Theme.SmallGap },
        new IconView(Icon.Globe, iconSize) { AlignX = Align.Center, AlignY = Align.Center, Visible = () => logo() is null });

    static Card Form() => new(
        Inputs.Text(Texts.Name, "federation-name", () => Edits.currentFedName, Edits.FedNameInput),
        new PictureButton(
            new Box(Logo(() => Edits.currentFedLogo, iconSize: 160)) { Padding = 64 },
            Texts.AddImage,
            () => CreateAndEdit.Instance.Upload.UploadImage(UploadMode.FederationLogo))
        { Name = "federation-logo", Grow = 1 },
        new Button(Texts.RemoveImage, Icon.ImageOff, Edits.RemoveLogo)
        {
            Name = "remove-logo",
            Tone = Tone.Delete,
            Enabled = () => Edits.currentFedLogo is not null,
        },
        new Hint(Icon.Info, () => Texts.TutorialEditFederations),
        new Grid(
            columns: 3,
            Inputs.Add("add-federation", Edits.AddFed),
            new Button(Texts.Edit, Icon.Pencil, Edits.EditFed) { Name = "edit-federation", Tone = Tone.Edit },
            Inputs.Remove("remove-federation", Edits.RemoveFed, () => Edits.CanRemove)))
    { Width = EditorPage.FormWidth };
}
