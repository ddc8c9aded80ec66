/*
 * Opens six screens, reloads the scene and checks through weak references that the former stage,
 * loading object and teams have been collected.
 */
using System.Runtime.CompilerServices;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Tests.Shell;

public class ReloadTests
{
    static readonly string[] Places = ["tournament", "custom-match", "rankings", "records", "settings", "editor"];

    [Fact]
    public void A_reload_keeps_nothing_of_the_former_screens_or_teams()
    {
        using var driver = Driver.Ready();
        foreach (var place in Places)
        {
            driver.Click($"#go-{place}");
            driver.Picture();
        }

        var former = WatchScreenSet();
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
        driver.Idle();
        GC.Collect();

        Assert.Empty(former.Select(watched => watched.Target).OfType<object>());
    }

    /// <summary>
    /// Without inlining, the strong references used here end with this method's frame. Inlined,
    /// they could live on in the test's frame and keep the objects alive through GC.Collect.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] WatchScreenSet() =>
        [new(Stage.Instance), new(Loading.Instance), .. TeamLoading.Instance.Teams.Select(team => new WeakReference(team))];
}
