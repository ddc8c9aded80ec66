/*
 * Keeps an index into the draft team's stadium list and passes edits of the stadium there through
 * the draft. Adding and removing also move the index, so that it points at a stadium in the
 * changed list.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Edits, adds and removes the team's stadiums.</summary>
public sealed class StadiumEditor(TeamDraft draft)
{
    public const int MaxStadiums = 100;

    public int currentStadium { get; private set; }

    public Stadium Shown => Stadiums[currentStadium];

    public bool CanAdd => Stadiums.Count < MaxStadiums;

    public bool CanRemove => Stadiums.Count > 1;

    List<Stadium> Stadiums => draft.Team.stadiums;

    public void SelectStadium(int input) => currentStadium = input;

    public void StadiumNameInput(string input) => draft.ChangeName(input, name => Shown.name = name);

    public void StadiumCapacityInput(string input) =>
        draft.ChangeNumber(input, min: 100, Stadium.MaxCapacity, capacity => Shown.capacity = capacity);

    public void StadiumWeatherCondition(int input) => draft.Change(() => Shown.weatherCondition = input);

    public void AddStadium()
    {
        if (!CanAdd)
            return;

        draft.Change(() => Stadiums.Add(Generate()));
        // Read after the change, when the new stadium stands last: the fourth one gets index 3.
        currentStadium = Stadiums.Count - 1;
    }

    public void RemoveStadium()
    {
        if (!CanRemove)
            return;

        draft.Change(() => Stadiums.RemoveAt(currentStadium));
        // Reset only now, as the removal reads the old index; 0 exists because CanRemove leaves at
        // least one stadium.
        currentStadium = 0;
    }

    public void RandomStadium() => draft.Change(() => Stadiums[currentStadium] = Generate());

    /// <summary>
    /// When adding, the count is taken before the list grows, so it equals the new stadium's index.
    /// </summary>
    Stadium Generate() =>
        Generation.Instance.GenerateStadium(draft.Team.id, Stadiums.Count, draft.Team.GetLevel()).WithoutPicture();
}
