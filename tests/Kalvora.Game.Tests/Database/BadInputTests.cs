/*
 * Damages the record files at random and checks that the game still loads complete, playable teams
 * without losing a line of what the files held. CsCheck draws the layout, the file that gets a
 * byte order mark and a list of damages; LoadDamaged applies them, restarts the game and inspects
 * the result. A second restart must then change nothing, which shows that the first one finished
 * its repairs.
 */
using System.Text;
using CsCheck;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tests.Database;

public class BadInputTests
{
    /// <summary>
    /// Pieces of the record syntax, numbers too long for their field, and whole records with a
    /// repeated id, the largest int as id, or negative and oversized values.
    /// </summary>
    static readonly string[] Scraps =
    [
        "#", "%", "(", ")", "<", ">", "</", "|", "\n", "\r", "\n#\n", "\0", "-", "999", "99999999999",
        "ID(1)", "ID(2|3)",
        "\n# ID(1) NA(Twin) %\n", "\n# ID(2147483647) CO(-5) FO(99) %\n", "\n# ID(-3) ST(9) LV(-4) AG(1) CA(-1) WC(77) %\n",
    ];

    /// <summary>
    /// Kinds 5 and 6 both fall to the last arm of Damaging, so inserting a scrap is twice as likely
    /// as any other damage.
    /// </summary>
    static readonly Gen<Func<byte[], byte[]>> Damage =
        Gen.Select(Gen.Int[0, 6], Gen.Double.Unit, Gen.Int[0, Scraps.Length - 1], Gen.Byte.Array[1, 40], Damaging);

    static readonly Gen<(int File, Func<byte[], byte[]> Damage)[]> Damages = Gen.Select(Gen.Int[0, 6], Damage).Array[1, 12];

    [Fact]
    public void Whatever_the_files_hold_every_team_loads_whole_and_can_play_and_no_line_is_lost() =>
        Gen.Select(Gen.Bool, Gen.Int[0, 6], Damages).Sample(LoadDamaged, iter: 100, threads: 1);

    static void LoadDamaged(bool olderLayout, int marked, (int File, Func<byte[], byte[]> Damage)[] damages)
    {
        using var game = new TestGame(teams: 2);
        if (olderLayout)
            DataFolder.RewriteAsBlocks(game.Teams);
        var files = DataFolder.RecordFiles;
        // Damages to the same file add up, as each reads what the one before has written.
        foreach (var (file, damage) in damages)
            File.WriteAllBytes(files[file], damage(File.ReadAllBytes(files[file])));
        // Done after the damages, so that the mark stands at the very start of the file.
        File.WriteAllBytes(files[marked], [.. Encoding.UTF8.Preamble, .. File.ReadAllBytes(files[marked])]);
        var linesBefore = files[..^1].Select(LinesOf).ToList();

        game.Restart();

        Assert.True(Loading.IsLoadingFinished);
        // The old lines must come first and in their old order; the game may only add lines after
        // them.
        Assert.All(linesBefore.Zip(files), file => Assert.Equal(file.First, LinesOf(file.Second).Take(file.First.Length)));
        Assert.All(game.Teams, AssertWhole);
        Assert.All(game.Teams, team => AssertCanPlay(team, game.Teams[0]));
        var completed = DataFolder.Snapshot();
        game.Restart();
        Assert.Equal(completed, DataFolder.Snapshot());
    }

    static Func<byte[], byte[]> Damaging(int kind, double where, int scrapIndex, byte[] noise) => bytes =>
    {
        // The position is a share of the length: 0.5 of 9 bytes gives 4, and an empty file gives
        // 0, so the slices below stay in range.
        var (at, scrap) = ((int)(where * bytes.Length), Scraps[scrapIndex]);
        // Latin-1 turns each byte into one character and back, so text that is no longer valid
        // UTF-8 passes through unchanged. In kind 4, a first noise byte of 23 selects "(3", and
        // the scrap "999" turns "(3)" into "(999)".
        return kind switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], .. noise, .. bytes[at..]],
            2 => [.. bytes[..at], .. bytes[Math.Min(bytes.Length, at + noise.Length)..]],
            3 => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace("\n", "\r\n")),
            4 => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace($"({noise[0] % 10}", $"({scrap}")),
            _ => [.. bytes[..at], .. Encoding.UTF8.GetBytes(scrap), .. bytes[at..]],
        };
    };

    /// <summary>
    /// Splitting at both kinds of line end and dropping blank lines makes changed line endings no
    /// difference.
    /// </summary>
    static string[] LinesOf(string file) =>
        [.. RecordEncoding.Decode(File.ReadAllBytes(file)).Split('\r', '\n').Where(line => !string.IsNullOrWhiteSpace(line))];

    static void AssertWhole(Team team)
    {
        // Players are counted by distinct id, so a repeated one cannot make up the eighteen.
        Assert.Equal((18, 4), (team.players.DistinctBy(player => player.id).Count(), team.kits.Count));
        Assert.All(
            team.players.Concat(team.reservs).SelectMany(player => player.attributes), value => Assert.InRange(value, 0, 40));
        Assert.NotEmpty(team.stadiums);
        Assert.All(team.stadiums, stadium => Assert.InRange(stadium.weatherCondition, 0, 12));
        Assert.NotNull(FormationManager.GetFormation(team.formation));
        Assert.NotNull(PlayingStylesManager.GetPlayingStyle(team.coach.style));
        Assert.NotNull(FederationManager.Of(team));
    }

    static void AssertCanPlay(Team team, Team opponent)
    {
        // With instant results the match is over when StartMatch returns, and as it may not be
        // drawn, one side has to have won.
        SimulationVariables.Instance.InstantResult = true;
        var match = new MatchEngine { nonDrawable = true };
        match.Cards.A.LoadTeam(team, statRemoval: true);
        // The first team is its own opponent in the caller's list, so it gets a made-up one
        // instead.
        match.Cards.B.LoadTeam(team == opponent ? TestWorld.MakeTeam(77) : opponent, statRemoval: true);

        match.StartMatch();

        Assert.True(match.whoWon is WhoWon.TeamA or WhoWon.TeamB);
    }
}
