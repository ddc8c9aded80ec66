using Kalvora.Game.Foundation;

namespace Kalvora.Game.Configuration;

/// <summary>The notice that is confirmed once, and again for each new version of the legal texts.</summary>
public sealed class LegalNotice : Gate
{
    public static bool IsDue => GameData.GetBool(Identifers.LN, true);

    public void Confirm()
    {
        GameData.SetBool(Identifers.LN, false);
        CloseScreen();
    }
}
