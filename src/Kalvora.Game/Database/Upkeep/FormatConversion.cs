using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>Offers to rewrite files that hold the older layout, and does so one team a frame.</summary>
public sealed class FormatConversion : Singleton<FormatConversion>
{
    public enum Stage
    {
        /// <summary>Nothing is shown.</summary>
        Closed,

        /// <summary>The user is asked whether to convert.</summary>
        Asking,
        Converting,

        /// <summary>The user said no. Nothing is shown, and the teams cannot be reset until the next load.</summary>
        Declined,

        /// <summary>The user is told, once, that the built-in teams have been updated.</summary>
        Notice,
    }

    public Stage State { get; private set; }

    public bool IsOpen => State is Stage.Asking or Stage.Converting or Stage.Notice;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Converts and reloads; when the disk refuses, the question stands again.</summary>
    public void FormatData()
    {
        if (State is Stage.Asking or Stage.Declined)
            StartRoutine(FormatingData());
    }

    /// <summary>Declines the question, or closes the notice.</summary>
    public void NoUpdateFormat() => State = State switch
    {
        Stage.Asking => Stage.Declined,
        Stage.Notice => Stage.Closed,
        _ => State,
    };

    protected override void OnCreate() => Loading.LoadingFinished.Subscribe(this, OnUpdateFormat);

    /// <summary>Blocks have no unique ids, so the records that are still the built-in ones get theirs back.</summary>
    static void RecogniseBuiltInRecords(Team team, BuiltInTeams builtIn)
    {
        builtIn.Teams.Recognise(team, record => (record.federation, record.formation));
        team.players.ForEach(player => builtIn.Players.Recognise(player, record => record.height));
        team.reservs.ForEach(reserve => builtIn.Reservs.Recognise(reserve, record => record.height));
        team.stadiums.ForEach(stadium => builtIn.Stadiums.Recognise(stadium, record => record.capacity));
        team.kits.ForEach(kit => builtIn.Kits.Recognise(kit, record => (record.kitMakerType, record.patternType)));
        builtIn.Coaches.Recognise(team.coach, record => record.style);
    }

    void OnUpdateFormat()
    {
        if (Loading.Instance.TeamLoaders.Any(loader => loader.Records.HasOlderLayout))
        {
            State = Stage.Asking;
        }
        else if (GameData.GetInt(Identifers.GameDataPatch, 1) <= 0)
        {
            State = Stage.Notice;
            GameData.SetInt(Identifers.GameDataPatch, 1);
        }
    }

    IEnumerable<Wait> FormatingData()
    {
        State = Stage.Converting;
        var builtIn = new BuiltInTeams(Loading.Instance.World);
        var rewrite = new TeamRewrite();
        var teams = TeamRewrite.TeamsInOrder();
        foreach (var (index, team) in teams.Index())
        {
            RecogniseBuiltInRecords(team, builtIn);
            rewrite.Add(team);
            Progress = (index + 1f) / teams.Count;
            yield return Wait.Frame;
        }

        if (!rewrite.Finish())
            (State, Progress) = (Stage.Asking, 0);
    }
}
