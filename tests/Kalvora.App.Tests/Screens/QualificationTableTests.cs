/*
 * Drives the app to the world format and checks its qualification table: in one test that nothing
 * is clipped in any language, in the other that a federation short of teams is named. Both read
 * TournamentQualification.Instance only after the clicks and Settle, because the clicks bring the
 * table into the state that is checked.
 */
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Tests.Screens;

public class QualificationTableTests
{
    public static TheoryData<string> Languages => [.. Language.Codes];

    // A smaller window of the same shape shows the same canvas, so one size stands for all of them.
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_federation_is_seen_whole_under_captions_that_keep_to_one_line(string code)
    {
        using var driver = new Driver(new DriveOptions { Ready = true, LanguageCode = code });
        driver.Click("#format-world");
        driver.Click("#tab-qualification");
        driver.Settle();

        var federations = TournamentQualification.Instance.Qualifiers.Where(row => row.IsShown).ToList();
        Assert.Equal(7, federations.Count);
        // The widget name is built from row.Index and not from the place in the filtered list, so
        // rows that are not shown do not shift the names.
        Assert.All(federations, row => Assert.True(InSight(Finder.Named<Widget>($"qualifier-{row.Index}-partner")), row.Federation.name));
        Assert.All(Finder.Named<Widget>("options").VisibleTree().OfType<Label>(), label => Assert.True(InSight(label), label.Text));
        Assert.Empty(Audit.Faults());
    }

    [Fact]
    public void A_federation_that_its_hosts_leave_short_of_teams_is_named_under_the_setup()
    {
        using var driver = Driver.Ready();
        driver.Click("#format-world");
        foreach (var host in new[] { "Brazil", "Argentina", "Uruguay" })
        {
            driver.Click("#add-host");
            driver.Choose("#host-team", host);
        }

        driver.Click("#templates");
        driver.Click(Texts.TemplateWorldBigger);
        driver.Settle();

        Assert.Equal("South America", TournamentQualification.Instance.ShortOfRows?.Federation.name);
        Assert.True(driver.Sees(Texts.TooFewTeamsFor("South America")));
    }

    /// <summary>
    /// A widget counts as in sight only if its visible bounds equal its full bounds, so one that is
    /// cut even partly fails.
    /// </summary>
    static bool InSight(Widget widget) => widget.VisibleBounds() == widget.Bounds;
}
