/*
 * Tests AnalyticsManager against a headless platform whose availability answer is a task that the
 * test completes itself. The constructor hands over that task before the manager is added and
 * steps once, so a test begins with the answer still open. Answer may be called once per test, as
 * a second SetResult throws.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tests.Configuration;

public sealed class AnalyticsTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly TaskCompletionSource<AnalyticsStatus> check = new();
    readonly AnalyticsManager manager;

    public AnalyticsTests()
    {
        host.Platform.AnalyticsAnswer = check.Task;
        FrameLoop.Add(new DebugCustom());
        manager = FrameLoop.Add(new AnalyticsManager());
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Events_count_only_once_the_service_is_ready_and_while_the_user_consents()
    {
        // Collecting is already on, so "Early" can only be missing because the service was not
        // ready; "Refused" is missing for want of consent.
        host.Platform.Collecting = true;
        AnalyticsManager.LogEvent("Early");
        SettingsMenu.SetEventLogging(false);
        Answer(AnalyticsStatus.Available);
        AnalyticsManager.LogEvent("Refused");
        SettingsMenu.SetEventLogging(true);
        AnalyticsManager.LogEvent("Counted", "goals", 3);

        Assert.Equal(["Counted"], host.Platform.EventCounts.Keys);
    }

    [Fact]
    public void A_service_that_is_not_available_is_reported_and_never_ready()
    {
        Answer(AnalyticsStatus.Unavailable);

        Assert.False(AnalyticsManager.AnalyticsIsReady);
        Assert.EndsWith("Unavailable", DebugCustom.Instance.Newest);
    }

    [Fact]
    public void Tokens_and_messages_are_logged_without_the_token_while_the_component_lives()
    {
        Answer(AnalyticsStatus.Available);
        host.Platform.DeliverToken("s3cret");
        host.Platform.DeliverMessage("league");
        manager.Destroy();
        host.Platform.DeliverMessage("late");
        // Gives a late message the chance to reach the log, where it would displace one of the two
        // expected lines.
        host.Step();

        Assert.Equal(["Received a registration token", "Received a new message from: league"],
            DebugCustom.Instance.Logs.TakeLast(2));
    }

    void Answer(AnalyticsStatus status)
    {
        check.SetResult(status);
        host.Step();
    }
}
