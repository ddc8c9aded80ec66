using Kalvora.Game.Database;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Configuration;

/// <summary>A developer's check: passes every text of the language, and then every team's name, through one label.</summary>
public sealed class ButtonTest : Singleton<ButtonTest>
{
    /// <summary>A text stays for one picture. Frames will not do, since many of them may pass between two pictures.</summary>
    const double SecondsPerText = 1.0 / 60;

    bool teamsChanged;

    public bool TryCheck { get; set; }

    /// <summary>The check has been started, which happens only once.</summary>
    public bool CheckTried { get; private set; }

    public string FormatText { get; private set; } = "";

    protected override void OnCreate() => TeamLoading.TeamsUpdated.Subscribe(this, () => teamsChanged = true);

    protected override void OnFrame()
    {
        if (!TryCheck || CheckTried)
            return;

        CheckTried = true;
        StartRoutine(TranslateText());
    }

    IEnumerable<Wait> TranslateText()
    {
        for (var id = 0; id < Language.TextCount; id++)
            yield return Show(Language.GetText(id));

        teamsChanged = false;
        foreach (var team in TeamLoading.Instance.Teams.ToList().TakeWhile(_ => !teamsChanged))
            yield return Show(team.name);
    }

    Wait Show(string text)
    {
        FormatText = text;
        return Wait.Seconds(SecondsPerText);
    }
}
