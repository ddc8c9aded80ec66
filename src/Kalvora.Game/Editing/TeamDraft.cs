using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.Game.Editing;

/// <summary>
/// The editor's own copy of a team, with all its pictures in memory, and whether it has been changed. A changed copy
/// is kept while other teams are shown, until it is saved or discarded. Copies are kept for the registry's team itself,
/// not its id, which a damaged file may give to two teams.
/// </summary>
public sealed class TeamDraft
{
    readonly Dictionary<Team, Edits> kept = new(ReferenceEqualityComparer.Instance);
    List<RatingsFollower> followers = [];

    public TeamObject TeamPreviewObject { get; } = new();

    public Team Team => TeamPreviewObject.teamData;

    /// <summary>The registry's team of which the shown copy was made.</summary>
    public Team? Original { get; private set; }

    public CustomizationState State { get; private set; } = CustomizationState.Nochanges;

    /// <summary>Which teams were last stored, and how, until the next edit or the next team shown.</summary>
    public string? StoredNotice { get; private set; }

    /// <summary>Every team with unsaved changes, the shown one first.</summary>
    public IEnumerable<Team> UnsavedTeams
    {
        get
        {
            if (IsUnsaved)
                yield return Team;
            foreach (var edits in kept.Values)
                yield return edits.Team;
        }
    }

    /// <summary>The registry's teams whose copies have unsaved changes, the shown one first.</summary>
    public IEnumerable<Team> UnsavedOriginals
    {
        get
        {
            if (IsUnsaved && Original is not null)
                yield return Original;
            foreach (var original in kept.Keys)
                yield return original;
        }
    }

    /// <summary>The name under which the shown team is stored, and beside it the name it has been given since.</summary>
    public string NameAsStored => Original is { name: var stored } && stored != Team.name
        ? Texts.WithUnsavedName(stored, Team.name)
        : Team.name;

    bool IsUnsaved => State == CustomizationState.Unsaved;

    public void UpdateCustomizationState(CustomizationState state) => State = state;

    /// <summary>
    /// Says what has been stored, for the team that is shown next; none to say nothing, as once another store is tried,
    /// whether or not it is refused.
    /// </summary>
    internal void NoteStored(string? notice) => StoredNotice = notice;

    /// <summary>Shows a team with the changes it was left with; keeps those of the team shown before.</summary>
    internal void Load(Team team)
    {
        StoredNotice = null;
        if (IsUnsaved && Original is not null)
            kept[Original] = new(Team, followers);
        if (kept.Remove(team, out var edits))
            Show(edits, CustomizationState.Unsaved);
        else
            Show(Fresh(team), CustomizationState.Nochanges);
        Original = team;
        CatchUpWithRatings();
    }

    /// <summary>The shown copy is stored or dropped, so it is not kept when another team is shown.</summary>
    internal void Forget() => State = CustomizationState.Nochanges;

    /// <summary>Drops the changes of every team that is not shown.</summary>
    internal void ForgetKept() => kept.Clear();

    /// <summary>
    /// Passes on to a kept copy what a stored transfer has changed in its team. A newcomer takes the place of the player
    /// who left, wherever the copy has put him; where the copy has let him go already, the newcomer joins its reserves.
    /// </summary>
    internal void TakeTransfers(Team before, Team after)
    {
        if (!kept.TryGetValue(before, out var edits))
            return;

        var copy = edits.Team;
        foreach (var (leaver, newcomer) in before.players.Zip(after.players).Where(pair => pair.First != pair.Second))
        {
            var arrival = Follow(newcomer, newcomer.CopyFor(copy, 0), edits.Followers);
            PutInPlaceOf(copy, edits.CopyOf(leaver), arrival);
            edits.Followers.RemoveAll(follower => follower.Original == leaver);
        }

        foreach (var newcomer in after.reservs.Skip(before.reservs.Count))
            copy.reservs.Add(Follow(newcomer, newcomer.CopyFor(copy, 0), edits.Followers));
        copy.Renumber();
    }

    /// <summary>Adds to the edits whatever matches have done to the team's ratings since it was copied.</summary>
    internal void CatchUpWithRatings() => followers.ForEach(follower => follower.CatchUp());

    /// <summary>Makes an edit, after which every record has its place's id again.</summary>
    internal void Change(Action edit)
    {
        edit();
        Team.Renumber();
        (State, StoredNotice) = (CustomizationState.Unsaved, null);
    }

    /// <summary>Stores a typed name, unless nothing of it would show.</summary>
    internal void ChangeName(string input, Action<string> store)
    {
        if (Utilities.TypedName(input) is { } name)
            Change(() => store(name));
    }

    /// <summary>Stores a typed whole number, brought within its bounds. Any other text changes nothing.</summary>
    internal void ChangeNumber(string input, int min, int max, Action<int> store)
    {
        if (InvariantText.ToInt(input) is { } number)
            Change(() => store(Math.Clamp(number, min, max)));
    }

    static Edits Fresh(Team team)
    {
        var copy = team.CopyWithPictures(team.id);
        copy.federation = Cups.OwnFederationOf(team);
        return new(copy, [.. team.players.Zip(copy.players, (original, player) => new RatingsFollower(original, player))]);
    }

    static Player Follow(Player original, Player copy, List<RatingsFollower> followers)
    {
        followers.Add(new RatingsFollower(original, copy));
        return copy;
    }

    static void PutInPlaceOf(Team team, Player? leaver, Player newcomer)
    {
        foreach (var list in (List<Player>[])[team.players, team.reservs])
        {
            if (leaver is not null && list.IndexOf(leaver) is var index and >= 0)
            {
                list[index] = newcomer;
                return;
            }
        }

        team.reservs.Add(newcomer);
    }

    void Show(Edits edits, CustomizationState state)
    {
        TeamPreviewObject.LoadTeam(edits.Team, statRemoval: false);
        (followers, State) = (edits.Followers, state);
    }

    sealed record Edits(Team Team, List<RatingsFollower> Followers)
    {
        /// <summary>The copy's own record of a player of the stored team, wherever the edits have put it.</summary>
        public Player? CopyOf(Player original) => Followers.Find(follower => follower.Original == original)?.Copy;
    }
}
