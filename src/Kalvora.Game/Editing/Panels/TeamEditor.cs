using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Edits what belongs to the team as a whole.</summary>
public sealed class TeamEditor(TeamDraft draft)
{
    Team Team => draft.Team;

    public void TeamNameUpdate(string input) => draft.ChangeName(input, name => Team.name = name);

    public void TeamLevelUpdate(string input) =>
        draft.ChangeNumber(input, Squad.MinPlayerLevel, Squad.MaxPlayerLevel, level => LevelRescale.Apply(Team, level));

    /// <summary>Takes a formation's id or its number.</summary>
    public void TeamFormationUpdate(int input)
    {
        if (FormationManager.GetFormation(input) is { } formation)
            draft.Change(() => Team.formation = formation.Formation);
    }

    public void TeamFederationUpdate(int input) => draft.Change(() => Team.federation = input);
}
