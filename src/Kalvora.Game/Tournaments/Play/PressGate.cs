using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>The hand-over between a run that stops for the user and the press of Simulate that lets it go on.</summary>
sealed class PressGate
{
    bool savingAllowed;

    /// <summary>Whether the run may pass its next optional stop. Once true, it stays so until the run clears it.</summary>
    public bool AutoSimBool { get; set; } = true;

    public bool IsWaiting { get; private set; }

    public bool OffersSave => IsWaiting && savingAllowed;

    /// <summary>Whether every match waits for a press.</summary>
    public static bool IsManual => !SimulationVariables.Instance.AutomaticStart;

    public static bool StopsBetweenGroups => IsManual || SimulationVariables.Instance.AutomaticStopBetweenGroups;

    /// <summary>Stops the run until the next press. A save cannot hold play-offs, so none is offered among them.</summary>
    public Wait Press(bool isPlayoff = false)
    {
        (AutoSimBool, IsWaiting, savingAllowed) = (false, true, !isPlayoff && StopsBetweenGroups);
        return Wait.Until(() => AutoSimBool);
    }

    public void Release() => (AutoSimBool, IsWaiting) = (true, false);

    /// <summary>
    /// Plays ties one after the other, each leg after a press if one is still owed. A tie resumed from a save plays only
    /// the legs that it has not had.
    /// </summary>
    public IEnumerable<Wait> PlayOff(IEnumerable<MatchEngine> ties, bool isPlayoff)
    {
        foreach (var tie in ties)
        {
            for (var legsLeft = LegsLeft(tie); legsLeft > 0; legsLeft--)
            {
                if (!AutoSimBool)
                    yield return Press(isPlayoff);
                yield return tie.PlayLeg();
            }
        }
    }

    static int LegsLeft(MatchEngine tie) => tie.IsDecided ? 0 : tie.IsBetweenLegs ? 1 : tie.TwoLegs ? 2 : 1;
}
