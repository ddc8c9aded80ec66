using static System.FormattableString;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>A line of the tournament log: a finished tournament or season, its podium and six of its leaders.</summary>
public sealed record PastTournament(string Name, TournamentFormat Format, Podium Podium)
{
    const string FirstItem = " FORMAT(";

    /// <summary>The items that a line names, above all the teams of its podium and leaders.</summary>
    internal static readonly string[] TeamItems =
        ["FIRST", "SECOND", "THIRD", "GOALS", "GOALSCON", "PGOALS", "PASSISTS", "PCLEANSHEETS", "PPOTM"];

    public Stat Goals { get; init; }

    public Stat Conceded { get; init; }

    public Stat PlayerGoals { get; init; }

    public Stat Assists { get; init; }

    public Stat CleanSheets { get; init; }

    public Stat Potm { get; init; }

    /// <summary>Reads the items from behind the name only, so that no name can pass for one.</summary>
    internal static PastTournament? Parse(string text)
    {
        var nameLength = NameLength(text);
        if (nameLength < 0)
            return null;

        var line = new AllTimeLine(text.AsSpan(nameLength));
        var podium = new Podium(line.Number("FIRST"), line.Number("SECOND"), line.Number("THIRD"));
        var tournament = new PastTournament(text[..nameLength], (TournamentFormat)line.Number("FORMAT"), podium)
        {
            Goals = line.TeamFigure("GOALS"),
            Conceded = line.TeamFigure("GOALSCON"),
            PlayerGoals = line.PlayerFigure("PGOALS"),
            Assists = line.PlayerFigure("PASSISTS"),
            CleanSheets = line.PlayerFigure("PCLEANSHEETS"),
            Potm = line.PlayerFigure("PPOTM"),
        };
        return line.IsMalformed ? null : tournament;
    }

    /// <summary>Where the items begin: behind the name, which may hold anything, also words with brackets.</summary>
    internal static int NameLength(string text) => text.LastIndexOf(FirstItem, StringComparison.Ordinal);

    internal string ToLine() => string.Join(' ',
        Name.ReplaceLineEndings(" "),
        Invariant($"FORMAT({(int)Format}) FIRST({Podium.First}) SECOND({Podium.Second}) THIRD({Podium.Third})"),
        TeamItem("GOALS", Goals),
        TeamItem("GOALSCON", Conceded),
        PlayerItem("PGOALS", PlayerGoals),
        PlayerItem("PASSISTS", Assists),
        PlayerItem("PCLEANSHEETS", CleanSheets),
        PlayerItem("PPOTM", Potm));

    static string TeamItem(string tag, Stat leader) => Invariant($"{tag}({leader.teamId},{leader.number})");

    static string PlayerItem(string tag, Stat leader) =>
        Invariant($"{tag}({leader.teamId},{leader.playerIndex},{leader.number})");
}
