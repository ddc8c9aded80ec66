using Kalvora.Game.Matches;

namespace Kalvora.App.Common;

/// <summary>How every view of a match words and colours its state.</summary>
public static class MatchLook
{
    extension(MatchEngine match)
    {
        public string ScoreText => Scoreline(match.LegScore);

        public string StartCaption => match.IsBetweenLegs ? Texts.SecondLeg : Texts.Simulate;

        /// <summary>Quiet before the match, and in the colour of editing while a typed result waits for its turn.</summary>
        public Color ScoreInk => match.IsRunning || match.whoWon != WhoWon.None ? Theme.Text
            : match.IsPredetermined ? Tone.Edit.Ink : Theme.Caption;

        public Color InkOf(bool isTeamA) =>
            match.IsWonBy(isTeamA) ? Theme.Gold : match.IsWonBy(!isTeamA) ? Theme.Caption : Theme.Text;

        /// <summary>The asterisk of a side that has won in this way.</summary>
        public string Mark(bool isTeamA, WinType way) => match.winType == way && match.IsWonBy(isTeamA) ? "*" : "";
    }

    public static string Scoreline(Sides<int> goals) => $"{goals.A} - {goals.B}";
}
