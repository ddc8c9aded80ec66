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

    /// <summary>Why the conversion that was asked for did not start; none when it did.</summary>
    public string? Refusal { get; private set; }

    /// <summary>Converts and reloads; when a file cannot be read or the disk refuses, the question stands again.</summary>
    public void FormatData()
    {
        if (State is not (Stage.Asking or Stage.Declined))
            return;

        var rewrite = new TeamRewrite();
        Refusal = rewrite.Refusal;
        if (Refusal is null)
            StartRoutine(FormatingData(rewrite));
        else
            DebugCustom.Log(Refusal);
    }

    /// <summary>Declines the question, or closes the notice.</summary>
    public void NoUpdateFormat() => State = State switch
    {
        Stage.Asking => Stage.Declined,
        Stage.Notice => Stage.Closed,
        _ => State,
    };

    protected override void OnCreate() => Loading.LoadingFinished.Subscribe(this, OnUpdateFormat);

    /// <summary>
    /// Writes a team's readable records in the one-line layout where they are blocks, and gives those without a unique
    /// id that of the built-in one in their place, if a telling value agrees. The others stay as they are.
    /// </summary>
    static void Convert(TeamRewrite rewrite, BuiltInTeams builtIn, int teamId)
    {
        Convert(rewrite.Teams, teamId, team => builtIn.Teams.Recognise(team, record => (record.federation, record.formation)));
        Convert(rewrite.Players, teamId, player => builtIn.Players.Recognise(player, record => record.height));
        Convert(rewrite.Reservs, teamId, reserve => builtIn.Reservs.Recognise(reserve, record => record.height));
        Convert(rewrite.Stadiums, teamId, stadium => builtIn.Stadiums.Recognise(stadium, record => record.capacity));
        Convert(rewrite.Kits, teamId, kit => builtIn.Kits.Recognise(kit, record => (record.kitMakerType, record.patternType)));
        Convert(rewrite.Coaches, teamId, coach => builtIn.Coaches.Recognise(coach, record => record.style));
    }

    static void Convert<T>(FileRewrite<T> file, int teamId, Action<T> recognise) where T : Resource, new()
    {
        foreach (var entry in file.Of(teamId).Where(entry => entry.Record.IsBlock || entry.UniqueId == 0))
        {
            var record = file.Read(entry);
            recognise(record);
            if (entry.Record.IsBlock || record.UniqueId != 0)
                file.Replace(entry, record);
        }
    }

    void OnUpdateFormat()
    {
        if (new TeamRewrite().HasOlderLayout)
        {
            State = Stage.Asking;
        }
        else if (GameData.GetInt(Identifers.GameDataPatch, 1) <= 0)
        {
            State = Stage.Notice;
            GameData.SetInt(Identifers.GameDataPatch, 1);
        }
    }

    IEnumerable<Wait> FormatingData(TeamRewrite rewrite)
    {
        State = Stage.Converting;
        var builtIn = new BuiltInTeams(Loading.Instance.World);
        var teamIds = rewrite.TeamIds.ToList();
        foreach (var (index, teamId) in teamIds.Index())
        {
            Convert(rewrite, builtIn, teamId);
            Progress = (index + 1f) / teamIds.Count;
            yield return Wait.Frame;
        }

        if (!rewrite.Finish(byTeam: true))
            (State, Progress) = (Stage.Asking, 0);
    }
}
