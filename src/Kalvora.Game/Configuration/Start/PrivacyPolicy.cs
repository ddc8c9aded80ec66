using Kalvora.Game.Foundation;

namespace Kalvora.Game.Configuration;

/// <summary>The privacy choice: two ways to consent, and one to withdraw.</summary>
public sealed class PrivacyPolicy : Gate
{
    public const int Personalised = 0;
    public const int NotPersonalised = 1;

    /// <summary>Also what the preference reads as while no choice has been made.</summary>
    public const int Withdrawn = 2;

    public static bool IsDue => GameData.GetInt(Identifers.PP, Withdrawn) == Withdrawn;

    /// <summary>The ticked option; nothing can be confirmed without one.</summary>
    public int? Chosen { get; private set; }

    public override void ShowScreen()
    {
        Chosen = null;
        base.ShowScreen();
    }

    public void Toggle(int toggleIndex) => Chosen = Chosen == toggleIndex ? null : toggleIndex;

    /// <summary>Stores a consent. A withdrawal erases every preference and ends the program.</summary>
    public void Confirm()
    {
        if (Chosen == Withdrawn)
        {
            Host.Preferences.DeleteAll();
            Host.Quit();
        }
        else if (Chosen is { } option)
        {
            GameData.SetInt(Identifers.PP, option);
            CloseScreen();
        }
    }
}
