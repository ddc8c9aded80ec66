using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The dropdown of a setting of the tournament.</summary>
sealed class ChooserDropdown(Chooser chooser) : Dropdown(() => chooser.Options, () => chooser.Selected, chooser.Choose);
