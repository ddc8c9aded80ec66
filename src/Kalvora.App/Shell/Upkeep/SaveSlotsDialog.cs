/*
 * Lists the save slots in a dialog with two modes, saving and loading, told apart by a flag of
 * GameDataManager. SaveTeams and LoadTeams have the manager read its slots before the dialog
 * opens. A row's buttons ask before they overwrite, load or delete, and only the confirmed answer
 * reaches the manager. Saving and loading close the dialog first, while deleting does not close
 * it.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;

namespace Kalvora.App.Shell;

/// <summary>The save slots of the whole database, to save into or to load from.</summary>
sealed class SaveSlotsDialog(GameDataManager slots) : Dialog
{
    protected override string TitleText => slots.saving ? Texts.SaveTeams : Texts.LoadSavedTeams;

    protected override Icon TitleIcon => slots.saving ? Icon.Save : Icon.FolderOpen;

    protected override float CardWidth => 960;

    protected override float? CardHeight => 720;

    public static void SaveTeams() => OpenAfter(GameDataManager.Instance.SaveCurrentTeams);

    public static void LoadTeams() => OpenAfter(GameDataManager.Instance.LoadSavedTeams);

    protected override Widget Content() => new ScrollView(new Rows<SaveSlot>(() => slots.Slots, Slot)
    {
        Empty = new EmptyState(Icon.Inbox, Texts.NoSaveFound) { Height = 440 },
    });

    protected override IEnumerable<Widget> Buttons() => slots.saving
        ? [new Button(Texts.NewSave, Icon.Plus, () => Save(slot: null)) { Name = "new-slot", Tone = Tone.Create, Solid = true }]
        : [];

    protected override void OnClosed() => slots.Close();

    static void OpenAfter(Action readSlots)
    {
        readSlots();
        // Asked only after the read, so a read that leaves the manager closed brings up no dialog.
        if (GameDataManager.Instance.IsOpen)
            new SaveSlotsDialog(GameDataManager.Instance).Open();
    }

    /// <summary>
    /// The widget names carry the position in the list and not the identity of the slot.
    /// </summary>
    Strip Slot(SaveSlot slot, int index) => new(
        new Explained(Icon.Database, Tone.Navigate, slot.Name, slot.CreatedText) { Grow = 1 },
        slots.saving
            ? new Button(Texts.Save, Icon.Save, () => AskToSave(slot)) { Name = $"slot-{index}", Tone = Tone.Edit }
            : new Button(Texts.Load, Icon.FolderOpen, () => AskToLoad(slot)) { Name = $"slot-{index}" },
        new IconButton(Icon.Trash2, Texts.Remove, () => AskToDelete(slot))
        {
            Name = $"delete-slot-{index}",
            Tone = Tone.Delete,
        })
    { Padding = (Theme.Gap, 12) };

    void AskToSave(SaveSlot slot) =>
        new AreYouSure($"{Texts.OverwriteSaveFiles}: {slot.Name}", () => Save(slot)).PrepareAction();

    void AskToDelete(SaveSlot slot) =>
        new AreYouSure($"{Texts.Remove}: {slot.Name}", () => slots.DeleteBackup(slot)).PrepareAction();

    void AskToLoad(SaveSlot slot) =>
        Reloading.Ask($"{Texts.LoadSavedTeams}: {slot.Name}\n{Texts.AllDataIsReplaced}", () => Load(slot));

    /// <summary>
    /// A null slot asks for a new save. It comes from the new-slot button, which overwrites nothing
    /// and therefore saves without a question.
    /// </summary>
    void Save(SaveSlot? slot)
    {
        Close();
        slots.SaveBackup(slot);
    }

    void Load(SaveSlot slot)
    {
        Close();
        slots.LoadBackup(slot);
    }
}
