using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Configuration;

/// <summary>The components of the two screen sets, without their screens. Hooks and handlers run in this order.</summary>
public static class GameComponents
{
    public static void AddStartScreen()
    {
        AddCommon();
    }

    public static void AddCreative()
    {
        AddCommon();
    }

    static void AddCommon()
    {
        if (DebugCustom.Current is null)
            FrameLoop.Add(new DebugCustom());
        FrameLoop.Add(new LanguageTranslation());
        FrameLoop.Add(new AnalyticsManager());
    }
}
