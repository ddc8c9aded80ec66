/*
 * Builds the tutorial as one ordered list of TutorialState records. Each chapter method hands its
 * steps to Chapter, and the small factories at the end decide what is lit, whether it can be used
 * and whether its click leads on. Steps rely on the screen that earlier ones leave behind, so
 * moving or removing one can leave later steps naming widgets that are not there. A step has one
 * action: After sets it, and setting action in a with expression replaces it.
 */
using Kalvora.Game.Configuration;
using static Kalvora.App.Shell.TextPosition;
using static Kalvora.Game.Localisation.TextId;

namespace Kalvora.App.Shell;

/// <summary>The steps of the tutorial, chapter by chapter.</summary>
static class TutorialSteps
{
    const int Width = 520, WideWidth = 760, RailWidth = 310;

    /// <summary>
    /// Builds new records at each read. Steps with lit widgets from two reads are not equal,
    /// because a record compares its viewPort array by reference, so a run of the tutorial should
    /// keep to one list.
    /// </summary>
    public static IReadOnlyList<TutorialState> All =>
        [.. Setup(), .. Play(), .. SingleMatch(), .. Club(), .. Squad(), .. Options(), .. Farewell()];

    /// <summary>
    /// The first step presses go-tournament to bring up the form. The steps after tab-format and
    /// tab-advanced rely on that tab staying open, and the last one returns to tab-format before it
    /// waits for create.
    /// </summary>
    static TutorialState[] Setup() => Chapter(CreateTournament,
        Say(TutorialWelcome).After("go-tournament"),
        Show(TutorialFormat, BottomViewPort, "format"),
        Offer(TutorialName, BottomViewPort, "tournament-name"),
        Offer(TutorialHost, BottomViewPort, "host"),
        Show(TutorialFormatTab, TopViewPort, "options").After("tab-format"),
        Show(TutorialGroupCount, TopViewPort, "groups"),
        Show(TutorialTeamsPerGroup, TopViewPort, "teams"),
        Show(TutorialMeetings, TopViewPort, "matches"),
        Show(TutorialStage, TopViewPort, "stage"),
        Show(TutorialTwoLegs, TopViewPort, "two-legs"),
        Show(TutorialPlayoffs, TopViewPort, "playoffs"),
        Show(TutorialPlayoffTwoLegs, TopViewPort, "playoffs-two-legs"),
        Show(TutorialAdvancedTab, TopViewPort, "options").After("tab-advanced"),
        Await(TutorialCreateTournament, TopViewPort, "create").After("tab-format"));

    /// <summary>
    /// The awaited clicks move the tournament along, and the steps between them point at the
    /// outcome, so each simulate must stay ahead of the step that explains its results. The
    /// elimination results also use needsTween, which holds the step back for a second after the
    /// click.
    /// </summary>
    static TutorialState[] Play() => Chapter(Tournament,
        ShowStage(TutorialGroups),
        Await(TutorialSeededDice, RightViewPort, "dice"),
        ShowStage(TutorialTeamsChanged),
        Show(DiceHelp, RightViewPort, "dice-switch", "dice") with { textWidth = WideWidth },
        Offer(TutorialSelectGroup, BottomViewPort, "slot-group"),
        Offer(TutorialSelectPlace, RightViewPort, "slot-row"),
        Offer(TutorialSelectTeam, RightViewPort, "slot-team"),
        ShowStage(TutorialTeamReplaced),
        Await(TutorialSimulateGroups, RightViewPort, "simulate"),
        ShowStage(TutorialStandings),
        Await(TutorialOpenResults, BottomViewPort, "results") with { action = Practice.HideResults },
        Show(TutorialGroupResults, LeftViewPort, "results-list"),
        Await(TutorialGoToElimination, RightViewPort, "go-on"),
        ShowStage(TutorialEliminationMatches),
        Await(TutorialSimulateElimination, RightViewPort, "simulate"),
        ShowStage(TutorialEliminationResults) with { needsTween = true },
        Await(TutorialTournamentDone, BottomViewPort, "back"));

    /// <summary>
    /// The step for the result lights the whole dialog, yet only confirm-result leads on: the with
    /// expression replaces viewPort and leaves Awaited as Await set it. The step on match details
    /// runs its action on leaving, since pressing back on entry would close the very details it
    /// explains.
    /// </summary>
    static TutorialState[] SingleMatch() => Chapter(TextId.CustomMatch,
        Await(TutorialGoToCustomMatch, RightViewPort, "go-custom-match") with { action = Practice.DropTournament },
        Await(TutorialClickScoreline, TopViewPort, "score") with { action = TutorialControls.CloseAll },
        Await(TutorialSetResult, RightViewPort, "confirm-result") with { viewPort = ["dialog"], textWidth = 400 },
        Await(TutorialPlayMatch, TopViewPort, "custom-start"),
        Show(TutorialResultAsSet, TopViewPort, "custom-match"),
        Await(TutorialChangeTeams, BottomViewPort, "custom-golden-dice-a"),
        Await(TutorialSimulateAgain, TopViewPort, "custom-start"),
        Await(TutorialOpenMatchDetails, TopViewPort, "score"),
        Show(TutorialMatchDetails, BottomViewPort, "course").After("back") with { executeActionOnClick = true },
        Await(TutorialLeaveMatch, RightViewPort, "go-tournament"));

    /// <summary>
    /// Only go-editor is awaited. The later steps leave Awaited null and so advance by a click on
    /// the bubble, which lets the user try the offered fields for as long as they like. The buttons
    /// to delete, edit and create a team are lit with Show, so they cannot be used here.
    /// </summary>
    static TutorialState[] Club() => Chapter(CreateEditTeam,
        Await(TutorialGoToEditor, RightViewPort, "go-editor"),
        Offer(TutorialSelectTeamToEdit, LeftViewPort, "editor-team").After("tab-team"),
        Show(TutorialTeamLevel, BottomViewPort, "team-level"),
        Offer(TutorialTeamName, LeftViewPort, "team-name"),
        Offer(TutorialAverageLevel, LeftViewPort, "average-level"),
        Offer(TutorialFederation, LeftViewPort, "team-federation"),
        Offer(TutorialFlag, RightViewPort, "upload-flag"),
        Show(TutorialPlayersButton, BottomViewPort, "tab-players"),
        Show(TutorialCoachButton, BottomViewPort, "tab-coach"),
        Show(TutorialStadiumButton, BottomViewPort, "tab-stadium"),
        ShowFromRail(TutorialShirts, "kit-preview", "kit-form").After("tab-shirts"),
        Show(TutorialDeleteTeam, BottomViewPort, "delete-team"),
        Show(TutorialEditTeam, BottomViewPort, "edit-team"),
        Show(TutorialCreateTeam, BottomViewPort, "create-team"));

    /// <summary>
    /// Two chapters, because Chapter gives the header to its first step alone and the header has to
    /// change from Players to Coach. Awaiting bench means that a click on anything inside it leads
    /// on.
    /// </summary>
    static TutorialState[] Squad() =>
    [
        .. Chapter(Players,
            Await(TutorialGoToPlayers, BottomViewPort, "tab-players"),
            Offer(TutorialPlayerAttributes, LeftViewPort, "attributes").After("player-9"),
            Offer(TutorialSelectPlayer, RightViewPort, "pitch"),
            Await(TutorialMovePlayers, TopViewPort, "move-player"),
            Await(TutorialClickSubstitute, RightViewPort, "bench"),
            Show(TutorialPlayersSwitched, RightViewPort, "pitch", "bench"),
            Offer(TutorialFormation, RightViewPort, "formation"),
            Show(TutorialReserves, TopViewPort, "reserves", "add-reserve", "remove-reserve"),
            Show(TutorialTransfers, TopViewPort, "transfer"),
            Offer(TutorialPlayerFace, LeftViewPort, "player-face", "attributes"),
            Await(TutorialLeavePlayers, BottomViewPort, "tab-team")),
        .. Chapter(Coach,
            Await(TutorialGoToCoach, BottomViewPort, "tab-coach"),
            Offer(TutorialCoachAttributes, LeftViewPort, "coach-name", "coach-level", "coach-age"),
            Offer(TutorialPlayingStyle, LeftViewPort, "coach-style") with { action = Practice.DropEdits },
            Await(TutorialGoToSettings, BottomViewPort, "back").After("tab-team")),
    ];

    /// <summary>
    /// After presses its controls in the order given, so back leaves the editing of federations
    /// before tab-switches is pressed. The steps for single switches rely on that tab being open,
    /// until the click on tab-loading changes it.
    /// </summary>
    static TutorialState[] Options() => Chapter(TextId.Settings,
        Await(TutorialSettings, RightViewPort, "go-settings") with { action = Practice.DropEdits },
        ShowFromRail(TutorialResets, "settings-tabs", "settings-footer").After("tab-resets"),
        ShowFromRail(TutorialActiveFederations, "federation-filter").After("tab-federations"),
        Show(TutorialEditFederations, LeftViewPort, "add-federation", "confirm-federations").After("edit-federations"),
        ShowFromRail(TutorialToggles, "settings-tabs").After("back", "tab-switches"),
        ShowSwitch(TutorialAutoSimulation, SettingsToggles.Automatic),
        ShowSwitch(TutorialAutoStop, SettingsToggles.AutomaticGroupOnly),
        ShowSwitch(TutorialInstantResult, SettingsToggles.Instant),
        ShowSwitch(TutorialInstantResultForGroups, SettingsToggles.InstantGroup),
        ShowSwitch(TutorialDynamicRatings, SettingsToggles.DynamicRatings),
        Await(TutorialGoToLoading, BottomViewPort, "tab-loading"),
        Show(TutorialMaxMatchResults, BottomViewPort, "max-results"),
        Show(TutorialSaveTeams, BottomViewPort, "save-teams"),
        Show(TutorialLoadTeams, BottomViewPort, "load-teams"),
        Say(TutorialSettingsDone));

    /// <summary>
    /// The with expression applies to the result of After, so the action stays and only the width
    /// changes.
    /// </summary>
    static TutorialState[] Farewell() => Chapter(TextId.Tutorial,
        Show(TutorialClosing, RightViewPort, "go-settings").After("go-tournament") with { textWidth = WideWidth });

    /// <summary>
    /// Needs at least one step, as steps[0] throws on an empty array. The other steps keep 0 and so
    /// leave the header alone: header 7 with three steps gives 7, 0, 0.
    /// </summary>
    static TutorialState[] Chapter(int header, params TutorialState[] steps) =>
        [steps[0] with { currentTutorial = header }, .. steps[1..]];

    /// <summary>
    /// Lights nothing, so there is no hole; the bubble keeps its default place in the centre, and a
    /// click on it leads on.
    /// </summary>
    static TutorialState Say(int text) => new(text) { textWidth = WideWidth, fontSize = 28 };

    /// <summary>Lights widgets that the user may try out.</summary>
    static TutorialState Offer(int text, TextPosition side, params string[] lit) =>
        new(text) { viewPort = lit, textPosition = side, textWidth = Width, fontSize = 26 };

    /// <summary>Lights widgets only to be looked at.</summary>
    static TutorialState Show(int text, TextPosition side, params string[] lit) =>
        Offer(text, side, lit) with { disableRaycastViewport = true };

    /// <summary>Lights a control and waits for its click.</summary>
    static TutorialState Await(int text, TextPosition side, string control) =>
        Offer(text, side, control) with { Awaited = control };

    static TutorialState ShowStage(int text) => ShowFromRail(text, "stage-view");

    /// <summary>Lights what fills the screen but for the rail, over which the bubble then lies.</summary>
    static TutorialState ShowFromRail(int text, params string[] lit) =>
        Show(text, LeftViewPort, lit) with { textWidth = RailWidth };

    /// <summary>
    /// Takes the widget's name from SwitchesTab, so that the name is not spelled out a second time
    /// here.
    /// </summary>
    static TutorialState ShowSwitch(int text, SettingsToggles setting) => Show(text, BottomViewPort, SwitchesTab.NameOf(setting));

    /// <summary>Has the tutorial press controls itself, to bring up what the step is about.</summary>
    static TutorialState After(this TutorialState step, params string[] controls) =>
        step with { action = () => Array.ForEach(controls, TutorialControls.Press) };
}
