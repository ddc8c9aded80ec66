/*
 * Shows a rail with one button per entry of places and, beside it, the screen whose index is in
 * shown. GoTo serves the rail and outside callers alike: a Panel opens over the hub and leaves
 * shown as it is, while any other screen becomes the one on show. RefreshSection then tells the
 * section on show to bring itself up to date, as it also does after the teams are updated or a
 * tournament completes.
 */
using Kalvora.App.Common;
using Kalvora.App.Editor;
using Kalvora.App.MatchCentre;
using Kalvora.App.Screens;
using Kalvora.Game.Database;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Shell;

/// <summary>The hub: a rail of places to go, and the chosen section beside it.</summary>
sealed class Navigator : View
{
    const float RailWidth = 400;

    readonly Func<string> productTitle = LanguageTranslation.Instance.Add(TextId.ProductTitle);
    /// <summary>
    /// The screens are created once and kept, so going back to a section shows the same instance.
    /// The names are the keys for GoTo.
    /// </summary>
    readonly Destination[] places =
    [
        new("tournament", TextId.CreateTournament, Icon.Trophy, new SetupSection()),
        new("custom-match", TextId.CustomMatch, Icon.Swords, new CustomMatchSection()),
        new("editor", TextId.CreateEditTeam, Icon.Shirt, new EditorPage()),
        new("rankings", TextId.WorldRankings, Icon.Globe, new RankingsSection()),
        new("records", TextId.Records, Icon.Medal, new RecordsSection()),
        new("settings", TextId.Settings, Icon.Settings, new SettingsSection()),
    ];

    /// <summary>
    /// An index into places, 0 at the start; GoTo never sets it to a place whose screen is a Panel.
    /// </summary>
    int shown;

    /// <summary>Shows a section, or opens a page over the hub.</summary>
    public void GoTo(string name)
    {
        // The name must be one of those in places, in the same spelling: FindIndex gives -1 for
        // any other, and the next line would throw.
        var index = Array.FindIndex(places, place => place.Name == name);
        if (places[index].Screen is Panel page)
            page.Open();
        else
            shown = index;
        RefreshSection();
    }

    protected override Widget Build()
    {
        // A section stays on show beneath the editor, and while a tournament plays on.
        TeamLoading.TeamsUpdated.Subscribe(Stage.Instance, RefreshSection);
        TournamentSimulation.TournamentComplete.Subscribe(Stage.Instance, _ => RefreshSection());
        return new Row(
            Rail(),
            new Box { Width = 1, Background = Theme.Hairline },
            new Switch<int>(() => shown, index => places[index].Screen) { Grow = 1 })
        { Gap = 0, Cross = Align.Stretch };
    }

    /// <summary>
    /// A screen that is not a Section is passed over.
    /// </summary>
    void RefreshSection() => (places[shown].Screen as Section)?.OnShown();

    Column Rail() => new(
    [
        new Brand(productTitle, size: 46) { Height = 72, Margin = new Insets(Left: Theme.Gap, Bottom: 24) },
        .. places.Select(RailButton),
        new Spacer(),
        new StatusBar { Margin = (Theme.Gap, Theme.SmallGap) },
    ])
    { Width = RailWidth, Padding = Theme.WideGap, Gap = Theme.SmallGap, Background = Color.FromRgb(0x061226).WithAlpha(0.8f) };

    /// <summary>
    /// Since shown does not change for a Panel, the button of such a place does not light up when
    /// pressed.
    /// </summary>
    Button RailButton(Destination place, int index) => new(place.Caption, place.Icon, () => GoTo(place.Name))
    {
        Name = $"go-{place.Name}",
        Height = 76,
        Flat = true,
        ContentAlign = Align.Start,
        Solid = new(() => shown == index),
    };

    sealed record Destination(string Name, int CaptionId, Icon Icon, Widget Screen)
    {
        /// <summary>
        /// Set once by an initializer, so each caption is registered a single time and not on every
        /// read.
        /// </summary>
        public Func<string> Caption { get; } = LanguageTranslation.Instance.Add(CaptionId);
    }
}
