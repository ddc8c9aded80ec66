using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Adds, renames and removes federations on a working list, which reaches the files when it is confirmed.</summary>
public sealed class FederationEditor
{
    /// <summary>How many federations, from the first, cannot be removed.</summary>
    public const int BuiltIn = 7;

    readonly List<Federation> working = [];

    /// <summary>Each federation's name and logo as they were read, to tell the working list from the stored one.</summary>
    List<(string, Texture?)> asRead = [];

    public IReadOnlyList<Federation> changedFeds => working;

    public int currentFed { get; private set; }

    /// <summary>The name that <see cref="AddFed"/> and <see cref="EditFed"/> give.</summary>
    public string currentFedName { get; private set; } = "";

    /// <summary>The logo that <see cref="AddFed"/> and <see cref="EditFed"/> give.</summary>
    public Texture? currentFedLogo { get; private set; }

    public bool CanRemove => currentFed >= BuiltIn;

    /// <summary>How many teams the confirmation sends to the first federation, theirs having been removed.</summary>
    public int TeamsToMove => FederationFiles.TeamsSentToFirst(working);

    /// <summary>The federation that takes the teams of those that are removed.</summary>
    public string FirstFederation => working[0].name;

    /// <summary>The name or the logo is not the selected federation's, and waits for Add or Edit.</summary>
    public bool HasUnusedInput => (currentFedName, currentFedLogo) != (working[currentFed].name, working[currentFed].logo);

    /// <summary>A federation has been added, removed, renamed or given another logo, and that waits for the confirmation.</summary>
    public bool HasUnconfirmedChanges => !working.Select(NameAndLogo).SequenceEqual(asRead);

    public void FedDropdown(int input) =>
        (currentFed, currentFedName, currentFedLogo) = (input, working[input].name, working[input].logo);

    /// <summary>A name loses the blanks at its ends, which the federation file would not give back.</summary>
    public void FedNameInput(string input) => currentFedName = Utilities.TypedName(input.Trim())?.Trim() ?? currentFedName;

    public void AddLogo(Texture logo) => currentFedLogo = logo;

    public void RemoveLogo() => currentFedLogo = null;

    public void AddFed()
    {
        if (currentFedName == "")
            return;

        working.Add(new Federation(currentFedName, working.Count, currentFedLogo));
        FedDropdownUpdate();
    }

    public void EditFed()
    {
        (working[currentFed].name, working[currentFed].logo) = (currentFedName, currentFedLogo);
        FedDropdownUpdate();
    }

    public void RemoveFed()
    {
        if (!CanRemove)
            return;

        working.RemoveAt(currentFed);
        FedDropdownUpdate();
    }

    /// <summary>Stores the working list and starts the game anew from it; when the disk refuses, nothing changes.</summary>
    public void ConfirmFed()
    {
        if (FederationFiles.Store(working))
            SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
    }

    internal void CreateFederationOptions()
    {
        working.AddRange(FederationManager.FederationsInfo);
        asRead = [.. working.Select(NameAndLogo)];
        FedDropdownUpdate();
    }

    static (string, Texture?) NameAndLogo(Federation federation) => (federation.name, federation.logo);

    /// <summary>After every change of the list the selection returns to the first federation.</summary>
    void FedDropdownUpdate() => FedDropdown(0);
}
