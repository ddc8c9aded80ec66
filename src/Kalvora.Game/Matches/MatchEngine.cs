using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>A match row: two team slots, and the state and result of their match or two-legged tie.</summary>
public sealed class MatchEngine
{
    MatchClock? clock;

    /// <summary>The two slots. A match takes its teams from them when it starts.</summary>
    public Sides<TeamObject> Cards { get; init; } = (new TeamObject(), new TeamObject());

    public Sides<Team> team => (Cards.A.teamData, Cards.B.teamData);

    public string Caption { get; set; } = "";

    /// <summary>The tournament's hosts, in whose stadiums a match on neutral ground is played.</summary>
    public IReadOnlyList<Team> Hosts { get; set; } = [];

    public HomeAway TeamAHomeAway { get; set; }

    /// <summary>A single match needs a winner. A two-legged tie always does.</summary>
    public bool nonDrawable { get; set; }

    /// <summary>The row is started once for each leg; team A is at home in the first.</summary>
    public bool TwoLegs { get; set; }

    public bool isGroupGame { get; set; }

    /// <summary>The row is the custom match.</summary>
    public bool isMatchPreview { get; init; }

    /// <summary>The row is neither shown nor played.</summary>
    public bool hideMatch { get; set; }

    /// <summary>The match is being watched in the match centre.</summary>
    public bool isLive => MatchEngineManager.Current?.currentMatch == this;

    public WhoWon whoWon { get; internal set; }

    public WinType winType { get; internal set; }

    /// <summary>The match, or the current leg, is over.</summary>
    public bool MatchFinished { get; internal set; }

    public bool FirstLegPlayed { get; internal set; }

    public bool SecondLegPlayed { get; internal set; }

    /// <summary>The result was typed in or restored, and is played out without simulation.</summary>
    public bool IsPredetermined { get; internal set; }

    public bool IsPredeterminedFinished { get; internal set; }

    /// <summary>The row came from a save with a leg of it played, whose course the save does not keep.</summary>
    public bool PlayedBeforeSave { get; internal set; }

    public bool canNotSetResult { get; private set; }

    /// <summary>The goals of the match or current leg; of a predetermined tie, those of its second leg.</summary>
    public Sides<int> score { get; internal set; }

    public Sides<int> penalties { get; internal set; }

    public Sides<int> firstLegScore { get; internal set; }

    public Sides<int> secondLegScore { get; internal set; }

    /// <summary>The simulation of the match or current leg, from its kick-off on.</summary>
    public MatchPlay? Play { get; internal set; }

    public string gametime => Play?.gametime ?? StoredTime;

    public bool HasTeams => Cards.A.HasTeam && Cards.B.HasTeam;

    /// <summary>What it has of a course was played before the save that it was loaded from.</summary>
    public bool IsUndetailed => Play is null && PlayedBeforeSave;

    /// <summary>The result was typed in, here or before a save, and is played out as it stands: it has no course.</summary>
    public bool HasTypedResult => IsPredetermined && !PlayedBeforeSave;

    public bool IsRunning => Play is not null && !MatchFinished;

    /// <summary>The match or leg is over, and whoever follows results has been told.</summary>
    public bool IsAnnounced => MatchFinished && clock is not { AnnouncementDue: true };

    public bool IsBetweenLegs => TwoLegs && FirstLegPlayed && !SecondLegPlayed && MatchFinished;

    /// <summary>The match, or both legs of the tie, have been played.</summary>
    public bool IsDecided => whoWon != WhoWon.None && !IsBetweenLegs;

    /// <summary>Where team A plays the match, or the leg being played or last played.</summary>
    public HomeAway Ground => TwoLegs ? GroundOfLeg : TeamAHomeAway;

    public bool NeedsWinner => nonDrawable && !TwoLegs;

    /// <summary>Team A, unless team B has won.</summary>
    public Team Winner => team[whoWon != WhoWon.TeamB];

    public Team Loser => team[whoWon == WhoWon.TeamB];

    /// <summary>The goals of the match, or of the leg being played or last played.</summary>
    public Sides<int> LegScore => IsBetweenLegs ? firstLegScore : score;

    public Sides<int> Aggregate => IsBetweenLegs ? firstLegScore : firstLegScore.Plus(score);

    public bool ShowsAggregate => TwoLegs && (FirstLegPlayed || IsPredetermined);

    public bool ShowsPenalties => Play?.HasShootout == true || penalties != default;

    public bool CanBeWatched => HasTeams && !hideMatch;

    public bool CanSetResult => CanBeWatched && !canNotSetResult && !MatchFinished;

    /// <summary>The clock text of a row that is not being simulated.</summary>
    internal string StoredTime { get; set; } = GameMinute.KickOff;

    HomeAway GroundOfLeg => FirstLegPlayed && !IsBetweenLegs ? HomeAway.Away : HomeAway.Home;

    public bool IsWonBy(bool isTeamA) => IsDecided && whoWon == (isTeamA ? WhoWon.TeamA : WhoWon.TeamB);

    /// <summary>Starts the match or its next leg. With instant results it is over when this returns.</summary>
    public void StartMatch()
    {
        StopClock();
        if (!IsPredetermined || IsPredeterminedFinished)
        {
            Clear(IsPredeterminedFinished);
            canNotSetResult = true;
        }

        if (hideMatch || !MatchPreparation.FillEmptySlots(this))
        {
            MatchFinished = true;
            return;
        }

        clock = new MatchClock(this);
        clock.Start();
    }

    /// <summary>Resets the row. Unless it is cleared completely, a tie keeps its first leg for the second.</summary>
    public void Clear(bool clear_completely)
    {
        StopClock();
        if (clear_completely)
        {
            IsPredetermined = IsPredeterminedFinished = canNotSetResult = PlayedBeforeSave = false;
            TeamAHomeAway = HomeAway.Neutral;
        }

        if (clear_completely || SecondLegPlayed)
        {
            FirstLegPlayed = SecondLegPlayed = false;
            firstLegScore = secondLegScore = default;
        }

        MatchFinished = false;
        (whoWon, winType) = (WhoWon.None, WinType.None);
        score = penalties = default;
        (Play, StoredTime) = (null, GameMinute.KickOff);
    }

    /// <summary>Gives up a row that is no longer listed. A match broken off leaves no trace; a decided one stays.</summary>
    public void Abandon()
    {
        StopClock();
        if (IsDecided)
            return;

        Clear(clear_completely: true);
        MatchEngineManager.Current?.Forget(this);
    }

    public void OpenMatchFacts(OpenMode mode) => MatchEngineManager.Instance.ShowMatchFacts(this, mode);

    void StopClock()
    {
        var running = clock;
        clock = null;
        running?.Stop();
    }
}
