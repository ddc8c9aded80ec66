using System.Globalization;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>
/// Changes the team in one slot of the current stage, named by two numbers: a table and its row, or a match and its side.
/// A table that has begun, or a match that has a result, keeps its teams.
/// </summary>
public sealed class SlotEditor
{
    int typedGroup;
    int typedTeam;

    /// <summary>The table or match, from 0: the typed one, or the nearest that the stage has.</summary>
    public int GroupEditGroup => Nearest(typedGroup, Holders.Count);

    /// <summary>Its row or side, from 0.</summary>
    public int GroupEditTeam => Nearest(typedTeam, Holder?.Slots.Count ?? 0);

    /// <summary>What the first number counts.</summary>
    public string GroupCaption =>
        !EditsTables ? Texts.Match : Tournament.Format == TournamentFormat.League ? Texts.League : Texts.Group;

    /// <summary>The slot that the two numbers name; none after the last round.</summary>
    public TeamObject? Target => Holder?.Slots[GroupEditTeam];

    public bool CanEdit => Tournament.tournamentCreated && Holder is { IsOpen: true };

    /// <summary>What the picker offers: the active teams that are free to come or to change places.</summary>
    public IReadOnlyList<Team> Choices => [.. TeamLoading.Instance.CurrentTeams.Without(BoundTeams)];

    static TournamentCreation Tournament => TournamentCreation.Instance;

    static int Phase => TournamentSimulation.Instance.SimulationPhase;

    static bool EditsTables => !Tournament.Format.HasRounds() || Phase < Tournament.Format.FirstRoundPhase();

    static List<SlotHolder> Holders => EditsTables
        ? [.. Tournament.Groups.Select(SlotHolder.Of)]
        : [.. (Tournament.RoundOfPhase(Phase)?.Rows ?? []).Where(match => !match.hideMatch).Select(SlotHolder.Of)];

    static IEnumerable<Team> BoundTeams
    {
        get
        {
            var qualification = TournamentQualification.Instance;
            var playing = Holders.Where(holder => !holder.IsOpen).SelectMany(holder => holder.Slots, (_, slot) => slot.teamData);
            return qualification.Running is null ? playing : playing.Concat(qualification.Finalists);
        }
    }

    SlotHolder? Holder => Holders.ElementAtOrDefault(GroupEditGroup);

    public void GroupEditGroupInput(string text) => typedGroup = Nearest(Parse(text) ?? typedGroup, Holders.Count);

    public void GroupEditTeamInput(string text) => typedTeam = Nearest(Parse(text) ?? typedTeam, Holder?.Slots.Count ?? 0);

    /// <summary>Puts a team into the slot. One that stands elsewhere in the stage changes places with the slot's team.</summary>
    public void LoadTeam(Team team)
    {
        if (!CanEdit || Target is not { } target || BoundTeams.Includes(team))
            return;

        if (!Tournament.Participants.Includes(team))
            team.ClearStatistics();
        Holders.SelectMany(holder => holder.Slots).FirstOrDefault(slot => slot.teamData.id == team.id)?.Show(target.teamData);
        target.Show(team);
    }

    /// <summary>Puts into the slot a random team that is not in the tournament.</summary>
    public void DiceTeamIndv(Dice dice)
    {
        if (!CanEdit)
            return;

        if (dice.RollOne(except: Tournament.Participants) is { } team)
            LoadTeam(team);
        else
            Refusals.NotEnoughTeams();
    }

    internal void Reset() => typedGroup = typedTeam = 0;

    static int Nearest(int index, int count) => Math.Max(0, Math.Min(index, count - 1));

    /// <summary>The index that a typed number, counted from 1, stands for.</summary>
    static int? Parse(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? (int)Math.Clamp(number, 1, int.MaxValue) - 1 : null;

    sealed record SlotHolder(IReadOnlyList<TeamObject> Slots, bool IsOpen)
    {
        public static SlotHolder Of(Group group) => new([.. group.TeamsInLeagueOrder.Select(row => row.Card)], !group.HasBegun);

        public static SlotHolder Of(MatchEngine match) => new([match.Cards.A, match.Cards.B], match.CanSetResult);
    }
}
