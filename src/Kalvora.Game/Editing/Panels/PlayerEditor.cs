using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Edits the selected player.</summary>
public sealed class PlayerEditor(TeamDraft draft, SquadEditor squad)
{
    /// <summary>The player in his place, which tells how well he suits it.</summary>
    public SquadMember Member => new(draft.Team, squad.SelectedPlace);

    Player Player => squad.Selected;

    public void ChangePlayerName(string input) => draft.ChangeName(input, name => Player.name = name);

    public void ChangePlayerNumber(string input) => draft.ChangeNumber(input, min: 1, max: 99, TakeNumber);

    public void ChangePlayerAge(string input) => draft.ChangeNumber(input, min: 16, max: 45, age => Player.age = age);

    public void ChangePlayerAmbidextrous(string input) =>
        draft.ChangeNumber(input, min: 1, max: 10, skill => Player.ambidextrous = skill);

    public void ChangePlayerHeight(string input) =>
        draft.ChangeNumber(input, min: 145, max: 213, height => Player.height = height);

    public void PlayerNationUpdate(int nationID) => draft.Change(() => Player.nation = nationID);

    /// <summary>Sets an attribute to a share of the highest value.</summary>
    public void SliderAttribute(PlayerAttribute attribute, float share) => draft.Change(() =>
        Player[attribute] = Squad.ClampAttribute((int)MathF.Round(share * Squad.MaxPlayerAttribute)));

    /// <summary>A squad player swaps numbers with whoever wears the one he takes.</summary>
    void TakeNumber(int number)
    {
        if (!squad.isReserv && draft.Team.players.FindLast(player => player.number == number) is { } wearer)
            wearer.number = Player.number;
        Player.number = number;
    }
}
