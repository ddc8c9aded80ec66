/*
 * Offers three lists to start a tournament from, and opens on the one named in the constructor.
 * Templates and cups share Presets, which knows an entry by its position, while saves carry their
 * own Id. A press on a preset closes the dialog and then loads, but a save closes it only after a
 * successful load.
 */
using Kalvora.App.Common;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;

namespace Kalvora.App.Screens;

/// <summary>The templates, the continental cups and the saved tournaments. A press on one of them starts it.</summary>
sealed class LoadDialog(LoadDialog.Shelf first) : Dialog
{
    const float RowHeight = 92;

    /// <summary>The lists, in the order of their tabs.</summary>
    public enum Shelf
    {
        /// <summary>
        /// The values serve as tab indices through the cast in Content, so a new shelf needs its
        /// tab at the same position.
        /// </summary>
        Templates,
        Cups,
        Saves,
    }

    protected override string TitleText => Texts.Load;

    protected override Icon TitleIcon => Icon.FolderOpen;

    protected override float CardWidth => 1560;

    protected override float? CardHeight => 920;

    static TournamentSaveManager Saves => TournamentSaveManager.Instance;

    protected override void OnOpened() => Saves.OpenLoad();

    protected override Widget Content()
    {
        var tabs = new TabSystem(
            new Tab(Texts.Templates, Presets(Templates.CreateTemplates(), Templates.LoadTemplate, columns: 2))
            {
                Name = "tab-templates",
                Icon = Icon.LayoutTemplate,
            },
            new Tab(Texts.Cups, Presets(Cups.CreateCups(), Cups.LoadCup, columns: 1, LogoOfCup))
            { Name = "tab-cups", Icon = Icon.Award },
            new Tab(Texts.Saved, SavedTournaments()) { Name = "tab-saves", Icon = Icon.Save });
        tabs.SelectTab((int)first);
        return new Column(tabs.Bar, tabs.Pages);
    }

    static Texture? LogoOfCup(int id) => Cups.FederationOf(id).logo;

    /// <summary>
    /// The id given to load and logo is the row's position, so the third preset loads with 2.
    /// Filtering or sorting the list here would load the wrong one.
    /// </summary>
    ScrollView Presets(IReadOnlyList<Preset> presets, Action<int> load, int columns, Func<int, Texture?>? logo = null) => new(
        new Rows<Preset>(() => presets, (preset, id) => PresetRow(preset, logo?.Invoke(id), () => load(id)))
        {
            RowHeight = RowHeight,
            Columns = columns,
        });

    Pressable PresetRow(Preset preset, Texture? logo, Action load) => new(new TournamentSummary(preset) { Logo = logo }, () =>
    {
        Close();
        load();
    });

    ScrollView SavedTournaments() => new(new Rows<SaveSummary>(() => Saves.Saves, (save, _) => SaveRow(save))
    {
        RowHeight = RowHeight,
        Empty = new EmptyState(Icon.Inbox, Texts.NoSaveFound),
    });

    /// <summary>
    /// The delete button stands beside the Pressable, not inside it, so that a press on it does not
    /// also load the save.
    /// </summary>
    Row SaveRow(SaveSummary save) => new(
        new Pressable(new TournamentSummary(save), () => Load(save))
        {
            Name = $"save-{save.Id}",
            Grow = 1,
            AlignY = Align.Stretch,
        },
        new IconButton(Icon.Trash2, Texts.Remove, () => Saves.DeleteSave(save.Id))
        {
            Name = $"delete-save-{save.Id}",
            Tone = Tone.Delete,
        });

    void Load(SaveSummary save)
    {
        // On false the dialog stays open, and the player can choose another save.
        if (Saves.LoadTournament(save.Id))
            Close();
    }
}
