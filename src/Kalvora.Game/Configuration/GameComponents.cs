using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;
using Kalvora.Game.Nations;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.Game.Configuration;

/// <summary>The components of the two screen sets, without their screens. Hooks and handlers run in this order.</summary>
public static class GameComponents
{
    public static void AddStartScreen()
    {
        AddCommon();
        FrameLoop.Add(new StartMenu());
        FrameLoop.Add(new SettingsMenu());
    }

    public static void AddCreative() => AddCreative(BuiltInData.Supplied);

    public static void AddCreative(BuiltInData world)
    {
        AddCommon();
        FrameLoop.Add(new NationManager());
        AddDatabase(world);
        AddMatches();
        AddTournaments();
        AddSettings();
        FrameLoop.Add(new CreateAndEdit());
    }

    static void AddDatabase(BuiltInData world)
    {
        FrameLoop.Add(new Generation(world));
        FrameLoop.Add(new Loading(world));
        FrameLoop.Add(new LoadingScreen());
        FrameLoop.Add(new FederationManager());
        FrameLoop.Add(new TeamLoading());
        FrameLoop.Add(new FormatConversion());
        FrameLoop.Add(new TeamReset());
    }

    static void AddMatches()
    {
        FrameLoop.Add(new SimulationVariables());
        FrameLoop.Add(new AudioManager(Sounds.All));
        FrameLoop.Add(new MatchEngineManager());
        // Before the custom match, whose saving of the teams is to include the changes that it has just caused.
        FrameLoop.Add(new DynamicsRatingsManager());
        FrameLoop.Add(new CustomMatch());
    }

    static void AddTournaments()
    {
        FrameLoop.Add(new FederationFilter());
        FrameLoop.Add(new TournamentCreation());
        FrameLoop.Add(new TournamentAdvanced());
        FrameLoop.Add(new TournamentQualification());
        FrameLoop.Add(new TournamentSimulation());
        FrameLoop.Add(new TournamentTeamLoading());
        FrameLoop.Add(new TournamentUIManager());
        FrameLoop.Add(new RecordKeeper());
        FrameLoop.Add(new TournamentSaveManager());
    }

    static void AddSettings()
    {
        FrameLoop.Add(new Settings());
        FrameLoop.Add(new BaseStadium());
        FrameLoop.Add(new ButtonTest());
    }

    static void AddCommon()
    {
        // The log lives as long as the run: the first screen set of a run is where what earlier runs left is put right.
        if (DebugCustom.Current is null)
        {
            FrameLoop.Add(new DebugCustom());
            Leftovers.Clear();
            TournamentSaveManager.ClearLeftovers();
        }

        GameData.TellUnreadLines();
        Disk.TellInterruptions();
        FrameLoop.Add(new LanguageTranslation());
        FrameLoop.Add(new AnalyticsManager());
        FrameLoop.Add(new GameDataManager());
    }
}
