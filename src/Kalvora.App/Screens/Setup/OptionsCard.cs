/*
 * Holds the tabs for format, advanced options and qualification, and puts a matching summary at
 * the right of their bar. The two summaries are built up front and show themselves by comparing
 * tabs.activeTab with an index, so the format tab has none. Counts and confirm conditions are read
 * live from the TournamentAdvanced and TournamentQualification singletons. An owner that changes
 * the setup from outside calls Reopen afterwards.
 */
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The three tabs of the setup, with what sums up the open one beside their bar.</summary>
sealed class OptionsCard : View
{
    /// <summary>
    /// Both indices must follow the order of the tabs in the TabSystem below, or a summary would
    /// appear beside the wrong tab.
    /// </summary>
    const int AdvancedIndex = 1;
    const int QualificationIndex = 2;

    readonly TabSystem tabs = new(
        new Tab(Texts.Format, new FormatTab()) { Name = "tab-format" },
        new Tab(Texts.Advanced, new AdvancedTab()) { Name = "tab-advanced", Selected = Advanced.Initiliaze },
        new Tab(Texts.Qualification, new QualificationTab())
        {
            Name = "tab-qualification",
            Selected = Qualification.QuilificationScreen,
        });

    static TournamentAdvanced Advanced => TournamentAdvanced.Instance;

    static TournamentQualification Qualification => TournamentQualification.Instance;

    /// <summary>Lets the open tab catch up with a change made above it.</summary>
    public void Reopen() => tabs.SelectTab(tabs.activeTab);

    protected override Widget Build() =>
        new Card(new Row(tabs.Bar, new Spacer(), AdvancedSummary(), QualificationSummary()), tabs.Pages) { Name = "options" };

    /// <summary>
    /// One condition drives both Solid and Enabled, so the button stands out exactly while it can
    /// be pressed.
    /// </summary>
    static Button ConfirmButton(string name, Func<bool> enabled, Action confirm) =>
        new(Texts.Confirm, Icon.Check, confirm) { Name = name, Tone = Tone.Create, Solid = enabled, Enabled = enabled };

    /// <summary>
    /// Only zero is green; a negative number would be gold just like spots still to be given.
    /// </summary>
    static Color SpotsLeftInk() => Qualification.SpotsLeft == 0 ? Theme.Good : Theme.Gold;

    static Column Counter(string caption, Func<int> count, Bound<Color> ink) =>
        new(new Caption(caption), new Heading(() => $"{count()}") { Tabular = true, Ink = ink })
        {
            Gap = 0,
            Cross = Align.Center,
        };

    Box AdvancedSummary() => new(ConfirmButton("confirm-advanced", () => Advanced.CanConfirm, Advanced.OnGroupComfirmed))
    {
        Visible = () => tabs.activeTab == AdvancedIndex && Advanced.IsAvailable,
    };

    Row QualificationSummary() => new(
        Counter(Texts.SpotsTotal, () => Qualification.TotalSpots, Theme.Text),
        Counter(Texts.SpotsLeft, () => Qualification.SpotsLeft, new(SpotsLeftInk)),
        ConfirmButton("confirm-qualification", () => Qualification.CanConfirm, Qualification.qualificationConfirm))
    {
        Gap = 32,
        Height = Theme.ControlHeight,
        Visible = () => tabs.activeTab == QualificationIndex && Qualification.Notice is null,
    };
}
