using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.Game.Editing;

/// <summary>The editor's own copy of a team, with all its pictures in memory, and whether it has been changed.</summary>
public sealed class TeamDraft
{
    List<RatingsFollower> followers = [];

    public TeamObject TeamPreviewObject { get; } = new();

    public Team Team => TeamPreviewObject.teamData;

    public CustomizationState State { get; private set; } = CustomizationState.Nochanges;

    public void UpdateCustomizationState(CustomizationState state) => State = state;

    internal void Load(Team team)
    {
        TeamPreviewObject.LoadTeam(team.CopyWithPictures(team.id), statRemoval: false);
        Team.federation = Cups.OwnFederationOf(team);
        followers = [.. team.players.Zip(Team.players, (original, copy) => new RatingsFollower(original, copy))];
        State = CustomizationState.Nochanges;
    }

    /// <summary>Adds to the edits whatever matches have done to the team's ratings since it was copied.</summary>
    internal void CatchUpWithRatings() => followers.ForEach(follower => follower.CatchUp());

    /// <summary>Makes an edit, after which every record has its place's id again.</summary>
    internal void Change(Action edit)
    {
        edit();
        Team.Renumber();
        State = CustomizationState.Unsaved;
    }

    /// <summary>Stores a typed name, unless nothing is left of it.</summary>
    internal void ChangeName(string input, Action<string> store)
    {
        if (NameIn(input) is { } name)
            Change(() => store(name));
    }

    /// <summary>Stores a typed whole number, brought within its bounds. Any other text changes nothing.</summary>
    internal void ChangeNumber(string input, int min, int max, Action<int> store)
    {
        if (InvariantText.ToInt(input) is { } number)
            Change(() => store(Math.Clamp(number, min, max)));
    }

    /// <summary>What may be stored of a typed name; none when that is blank.</summary>
    internal static string? NameIn(string input)
    {
        var name = Utilities.SafeInput(input);
        return string.IsNullOrWhiteSpace(name) ? null : name;
    }
}
