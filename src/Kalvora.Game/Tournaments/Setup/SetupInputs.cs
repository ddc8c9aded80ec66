using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using static Kalvora.Game.Tournaments.TournamentLimits;

namespace Kalvora.Game.Tournaments;

/// <summary>The inputs of the setup screen: what each offers, when it is shown, and what a change does.</summary>
public sealed class SetupInputs
{
    static TournamentCreation Tournament => TournamentCreation.Instance;

    static TournamentQualification Qualification => TournamentQualification.Instance;

    static TournamentFormat Format => Qualification.IsInFinal ? TournamentFormat.World : Tournament.Format;

    /// <summary>The format as it was set up: a world tournament plays its final as a group stage.</summary>
    public TournamentFormat ChosenFormat => Format;

    /// <summary>The sizes as they were set up: a world tournament plays its qualifiers with others.</summary>
    public StagePlan Sizes => Qualification.IsUnderway ? Qualification.Final : StagePlan.Of(Tournament);

    /// <summary>The number of groups, or of divisions.</summary>
    public Chooser Groups => field ??= new(
        () => Chooser.Numbers(MinTables(Format), MaxTables(Format)),
        () => Sizes.Groups - MinTables(Format),
        GroupsInput);

    public Chooser Teams => field ??= Chooser.OfNumbers(MinTeams, MaxTeams, () => Sizes.Teams, GroupTeamsInput);

    public Chooser Matches => field ??= Chooser.OfNumbers(1, MaxMeetings, () => Sizes.Matches, MatchesInput);

    /// <summary>The first knock-out round, or how many teams go up and down in a league.</summary>
    public Chooser Stage => field ??= new(StageOptions, () => Tournament.TargetStages, StageInput);

    public string GroupsCaption => Format.TablesCaption();

    public string StageCaption => Format == TournamentFormat.League ? Texts.PromotionsRelegations : Texts.Stage;

    /// <summary>Whether the choosers of groups, teams and matches are shown.</summary>
    public bool ShowsSizes => Format.HasTables();

    /// <summary>Whether the switches for two legs and for the third place are shown.</summary>
    public bool ShowsKnockoutSwitches => Format != TournamentFormat.League;

    public bool ShowsPlayoffSwitches => Format is TournamentFormat.Groups or TournamentFormat.World;

    public bool CanSwitchPlayoffTwoLegs => Tournament.Playoff;

    public void FormatInput(TournamentFormat format)
    {
        Tournament.Format = format;
        (Tournament.GroupsAmount, Tournament.GroupTeams) = format.HasTables() ? (MinTables(format), MinTeams) : (0, 0);

        // The chosen stage stays, but what it asks for depends on the format.
        StageInput(Stage.Selected);
        Qualification.CheckSpots();
    }

    public void TournamentNameChange(string text)
    {
        if (Utilities.TypedName(text) is { } name)
            Tournament.TournamentName = name;
    }

    public void GroupsInput(int index)
    {
        if (Format.HasTables())
            Tournament.GroupsAmount = index + MinTables(Format);
        SizeChanged();
    }

    public void GroupTeamsInput(int index)
    {
        Tournament.GroupTeams = index + MinTeams;
        SizeChanged();
    }

    public void MatchesInput(int index) => Tournament.Matches = index + 1;

    public void StageInput(int index)
    {
        FlagChange();
        Tournament.TargetStages = index;
        if (Format == TournamentFormat.World)
            (Qualification.targetStageWorldInt, Qualification.targetQualifiedWorldInt) = (index, 1 << index);
        else
            Tournament.TargetRoundsTeamAmount = Format == TournamentFormat.League ? index : 1 << index;
    }

    public void TwoLegsInput(bool mode) => Tournament.TwoLegs = mode;

    public void ThirdPlaceInput(bool mode) => Tournament.thirdPlace = mode;

    public void PlayoffInput(bool mode) => Tournament.Playoff = mode;

    public void PlayoffTwoLegsInput(bool mode) => Tournament.PlayoffTwoLegs = mode;

    /// <summary>Puts every input but the name back to how it starts.</summary>
    internal void Reset()
    {
        (Tournament.TargetStages, Qualification.targetStageWorldInt, Qualification.targetQualifiedWorldInt) = (0, 0, 0);
        (Tournament.TwoLegs, Tournament.thirdPlace, Tournament.Playoff, Tournament.PlayoffTwoLegs) = (false, true, false, false);
        FormatInput(TournamentFormat.Groups);
        MatchesInput(0);
    }

    static IReadOnlyList<string> StageOptions()
    {
        var rounds = Enumerable.Range(1, MaxRounds).Select(count => KnockoutRound.TitleFor(1 << count));
        return Format switch
        {
            TournamentFormat.League => [Texts.Automatic, .. Chooser.Numbers(1, MaxTeams / 2)],
            TournamentFormat.Elimination => [.. rounds],
            _ => [Texts.Automatic, .. rounds],
        };
    }

    static void SizeChanged()
    {
        FlagChange();
        Qualification.CheckSpots();
    }

    static void FlagChange() => Qualification.needsInitQual = TournamentAdvanced.Instance.needsInitAdv = true;
}
