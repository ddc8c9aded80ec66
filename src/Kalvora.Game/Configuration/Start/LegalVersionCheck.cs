/*
 * Races a web request against a deadline without blocking the start screen; only a successful
 * answer with a whole number unlike the stored one changes the preferences that
 * StartMenu.StartGame checks.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Configuration;

/// <summary>Asks for the version of the legal texts. A new one has the notice and the privacy choice shown again.</summary>
public static class LegalVersionCheck
{
    public const double TimeoutSeconds = 10;

    public static IEnumerable<Wait> GetLegalVersion()
    {
        using var cancellation = new CancellationTokenSource();
        var deadline = Clock.Seconds + TimeoutSeconds;
        var request = Host.Web.Get(Host.Addresses.LegalVersion, cancellation.Token);
        yield return Wait.Until(() => request.IsCompleted || Clock.Seconds >= deadline);

        if (request.IsCompleted)
            TakeLegalVersion(request.Result);
        else
            DebugCustom.Log("Request timeout");
        // Disposing the source would not cancel it, so a request that outlasts the deadline is
        // told to stop here.
        cancellation.Cancel();
    }

    static void TakeLegalVersion(WebResponse response)
    {
        if (response.Result != WebResult.Success)
        {
            DebugCustom.Log(response.Text);
        }
        else if (InvariantText.ToInt(response.Text) is not { } version)
        {
            DebugCustom.Log($"Error, version not int: {response.Text}");
        }
        else if (version != GameData.GetInt(Identifers.LegalVersion, 0))
        {
            // A lower number counts too: stored 3 and answer 2 come here, while a first answer of
            // 0 equals the default and does not.
            GameData.SetInt(Identifers.LegalVersion, version);
            GameData.SetBool(Identifers.LN, true);
            // With no key, PrivacyPolicy.IsDue reads Withdrawn and is true.
            GameData.DeleteKey(Identifers.PP);
        }
    }
}
