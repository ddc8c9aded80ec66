using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments;

/// <summary>The advanced options of one table: its name, its extra rows and its promotion play-offs.</summary>
public sealed class GroupOptions(int index, string name)
{
    static readonly string[] PlayoffSizes = ["2", "4", "8"];

    public string customName { get; private set; } = name;

    public int extraTeams { get; internal set; }

    public bool playOffs { get; internal set; }

    public bool playOffsTwoLegs { get; internal set; }

    public int playOffTeams { get; internal set; } = TournamentLimits.MinPlayoffTeams;

    public Chooser ExtraTeams =>
        field ??= Chooser.OfNumbers(0, TournamentLimits.MaxExtraTeams, () => extraTeams, OnGroupExtraTeamsChanged);

    /// <summary>Like the two-legs switch, shown only while <see cref="playOffs"/> is on.</summary>
    public Chooser PlayoffTeams =>
        field ??= new(() => PlayoffSizes, () => int.Log2(playOffTeams) - 1, OnGroupPlayoffsTeamsChanged);

    /// <summary>Play-offs are offered to a lower division that sends more than one team up, and has room for them.</summary>
    public bool OffersPlayoffs => Tournament.Format == TournamentFormat.League && index > 0
        && Tournament.TargetStages != 1 && Promotions > 1 && Fitted(TournamentLimits.MinPlayoffTeams) > 0;

    internal bool IsChanged => playOffs || extraTeams > 0 || customName != Group.DefaultTitle(index, Tournament.Format);

    static TournamentCreation Tournament => TournamentCreation.Instance;

    static int Promotions =>
        StageSizes.ForLeague(Tournament.GroupsAmount, Tournament.GroupTeams, Tournament.TargetStages).GroupQualificationSlots;

    public void OnGroupNameChanged(string input)
    {
        if (Utilities.TypedName(input) is { } name)
            customName = name;
    }

    public void OnGroupExtraTeamsChanged(int input) => extraTeams = input;

    public void OnGroupPlayoffsChanged(bool input) => playOffs = input;

    public void OnGroupPlayoffsTwoLegsChanged(bool input) => playOffsTwoLegs = input;

    public void OnGroupPlayoffsTeamsChanged(int input) =>
        playOffTeams = Math.Max(TournamentLimits.MinPlayoffTeams, Fitted(TournamentLimits.MinPlayoffTeams << input));

    internal void ApplyTo(Group group)
    {
        group.Title = customName;
        var isLeague = Tournament.Format == TournamentFormat.League;
        for (var added = 0; added < extraTeams; added++)
        {
            group.AddTeamInGroup(Zone.Out);
            if (isLeague)
                group.Mark(Tournament.GroupTeams - Promotions + added, Zone.Spared);
        }

        if (!isLeague || !playOffs || index == 0)
            return;

        (group.playoffTeams, group.playoffTwolegs) = (Fitted(playOffTeams), playOffsTwoLegs);
        for (var contender = 0; contender < group.playoffTeams; contender++)
            group.Mark(Promotions - 1 + contender, Zone.Playoff);
    }

    /// <summary>Halves a size until it fits into the rows that neither go up nor down; 0 if not even two do.</summary>
    int Fitted(int size)
    {
        var room = Tournament.GroupTeams + extraTeams - 2 * Promotions;
        while (size > room)
            size /= 2;
        return size < TournamentLimits.MinPlayoffTeams ? 0 : size;
    }
}
