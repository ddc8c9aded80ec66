namespace Kalvora.Game.Editing;

/// <summary>What the editor's change indicator says.</summary>
public enum CustomizationState
{
    Saved,
    Unsaved,
    Nochanges,
}
