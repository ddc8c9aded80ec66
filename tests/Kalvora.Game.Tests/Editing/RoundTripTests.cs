/*
 * Applies random runs of edits to a random team and checks that what the draft showed is what the
 * save stores and a restart loads. CsCheck picks the team, whether to save it as a new one, and up
 * to 60 steps, each an index into Edits with a number the edit derives its arguments from.
 * Describe turns a team into comparable lines, while Records reads the files directly to show that
 * teams outside the save were left alone. Each sample starts its own game.
 */
using System.Text.RegularExpressions;
using CsCheck;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tests.Database;
using static Kalvora.Game.Tests.Editing.Workbench;

namespace Kalvora.Game.Tests.Editing;

public class RoundTripTests
{
    /// <summary>
    /// Also the id range of the samples and the row range in Transfer; a team saved as new gets
    /// Teams + 1.
    /// </summary>
    const int Teams = 12;

    /// <summary>
    /// Names chosen to upset the record format: delimiters, text that looks like an id or a mark,
    /// tags, a line break and outer blanks. The last one is empty without its delimiters, so it is
    /// refused.
    /// </summary>
    static readonly string[] Names =
        ["Åsa O'Neil", " padded ", "ID(2) #%", "<ID> 2 </ID>", "東京 ⚽", "UI", "two\nlines", new('x', 60), "()"];

    /// <summary>Each edit makes what it needs of one random number.</summary>
    static readonly Action<int>[] Edits =
    [
        n => Editor.General.TeamNameUpdate(Name(n)),
        n => Editor.General.TeamLevelUpdate($"{20 + n % 360}"),
        n => Editor.General.TeamFormationUpdate(n % 8),
        n => Editor.General.TeamFederationUpdate(n % 7),
        n => Select(Place(n)),
        n => Move(Editor.Squad.SelectedPlace, Place(n)),
        n => Editor.Player.ChangePlayerName(Name(n)),
        n => Editor.Player.ChangePlayerNumber($"{n % 120}"),
        n => Editor.Player.ChangePlayerAge($"{n % 60}"),
        n => Editor.Player.ChangePlayerHeight($"{n % 250}"),
        n => Editor.Player.ChangePlayerAmbidextrous($"{n % 12}"),
        n => Editor.Player.PlayerNationUpdate(1 + n % 224),
        n => Editor.Player.SliderAttribute((PlayerAttribute)(n % 10), n % 41 / 40f),
        _ => Editor.Squad.AddReservPlayer(),
        _ => Editor.Squad.RemoveReservPlayer(),
        _ => Editor.Squad.RandomPlayer(),
        Transfer,
        n => Editor.Coach.CoachNameInput(Name(n)),
        n => Editor.Coach.CoachStyleInput(n % 7),
        _ => Editor.Coach.RandomCoach(),
        _ => Editor.Stadiums.AddStadium(),
        _ => Editor.Stadiums.RemoveStadium(),
        _ => Editor.Stadiums.RandomStadium(),
        n => Editor.Stadiums.SelectStadium(n % Draft.stadiums.Count),
        n => Editor.Stadiums.StadiumNameInput(Name(n)),
        n => Editor.Stadiums.StadiumCapacityInput($"{n * 200}"),
        n => Editor.Stadiums.StadiumWeatherCondition(n % 13),
        n => Editor.Kits.OpenKit(n % 4),
        n => Editor.Kits.SetPattern2(n % 19),
        n => Editor.Kits.SetKitTextureAsImage(n % 2 == 0),
        _ => Editor.Kits.RandomKit(),
        _ => Editor.Kits.RemoveKitTexture(),
        Paint,
        n => Upload(UploadMode.Flag, 64, 1 + n % 8),
        n => Upload(UploadMode.PlayerFace + n % 4, 1 + n % 7, 64),
        n => Upload(UploadMode.PlayerFace, 1 + n % 7, 64),
    ];

    /// <summary>
    /// The samples run on one thread, because the editor and the draft are reached through static
    /// members that parallel samples would share.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Any_edits_come_back_after_a_restart_and_leave_the_other_teams_lines_alone(bool olderLayout) =>
        Gen.Select(Gen.Int[1, Teams], Gen.Bool, Gen.Select(Gen.Int[0, Edits.Length - 1], Gen.Int[0, 9999]).Array[1, 60]).Sample(
            (id, asNew, steps) =>
            {
                using var game = new TestGame(Teams);
                if (olderLayout)
                    RewriteAsBlocks(game);
                var savedId = asNew ? Teams + 1 : id;
                var before = Records();
                // Keys are records without their unique id mark, so two records of one team must
                // differ in more than that. For a new team the dictionary is empty, and no stored
                // record may then carry a mark.
                var storedBefore = RecordsOf(savedId).ToDictionary(Unmarked);

                Open(id);
                foreach (var (edit, number) in steps)
                    Edits[edit](number);
                // The list is made before the save, while the draft is still the one edited. For a
                // new team the id in each record is replaced by the one it will get.
                var expected = Describe(Draft).Select(line => line.Replace($"# ID({id}", $"# ID({savedId}")).ToList();

                // A new team is a copy, which leaves the other sides of transfers alone; a save stores them too.
                int[] changed = [savedId, .. asNew ? [] : Editor.Transfers.Partners.Select(team => team.id)];
                Action save = asNew ? Editor.CreateTeam : Editor.EditTeam;
                save();
                Assert.Equal(expected, Describe(game.Team(savedId)));

                game.Restart();
                // Marks are taken off only here, since records loaded from the files can carry
                // them and the expected lines do not.
                Assert.Equal(expected, Describe(game.Team(savedId)).Select(Unmarked));
                Assert.Equal(Except(before, changed), Except(Records(), changed));

                // A record keeps its built-in unique id exactly when the save stored it as it was.
                var stored = RecordsOf(savedId);
                Assert.Equal(stored.Select(line => storedBefore.GetValueOrDefault(Unmarked(line), Unmarked(line))), stored);
                Assert.Empty(game.Complaints);
            },
            iter: 25,
            threads: 1);

    static string Name(int number) => Names[number % Names.Length];

    /// <summary>
    /// Counts the reserves at the time of the call, so the place exists even after earlier steps
    /// added or removed some.
    /// </summary>
    static int Place(int number) => number % (Squad.PlayersInTeams + Draft.reservs.Count);

    /// <summary>
    /// One number gives three choices. With 30, the team row is 30 % 12 = 6, the player row 30 % 19
    /// = 11, and the way 30 / 12 % 4 = 2, AddPlayerToReservs. Row 0 chooses nobody, and the team
    /// may be the edited one, so some calls change nothing.
    /// </summary>
    static void Transfer(int number)
    {
        var transfers = Editor.Transfers;
        transfers.SetTransferTeam(number % Teams);
        transfers.SetTransferPlayer(number % 19);
        Action[] ways =
            [transfers.SwitchPlayers, transfers.ReplacePlayer, transfers.AddPlayerToReservs, transfers.CopyPlayerToReservs];
        ways[number / Teams % ways.Length]();
    }

    static void Paint(int number)
    {
        Editor.Kits.currentLayer = (KitLayer)(number % 9);
        // Numbers go up to 9999, so the second byte is at most 249, and alpha stays between 56 and
        // 255.
        Editor.Kits.SetColour(Color.FromBytes(number % 256, number / 40, 1, alpha: 255 - number % 200));
    }

    /// <summary>The team's records, and the shape of each picture, which storing a kit flat keeps.</summary>
    static List<string> Describe(Team team)
    {
        // A part without a picture gives an empty line, so a picture that is lost or gained shows
        // up as a difference.
        TextureResource[] parts = [.. team.players, .. team.reservs, team.coach, .. team.kits, .. team.stadiums];
        return
        [
            .. DataFolder.RecordsOf(team),
            .. parts.Select(PictureOf).Prepend(team.image).Select(picture => $"{picture?.Aspect}"),
        ];
    }

    static List<(int? Team, string Text)> Records() =>
    [
        .. DataFolder.RecordFiles.SelectMany(file => RecordScanner.Scan(File.ReadAllText(file)))
            .Select(record => (record.Key?.Team, record.Text.ToString())),
    ];

    /// <summary>
    /// Records with no team key are kept, so they must come through each save unchanged too.
    /// </summary>
    static IEnumerable<string> Except(List<(int? Team, string Text)> records, int[] teamIds) =>
        records.Where(record => record.Team is not { } team || !teamIds.Contains(team)).Select(record => record.Text);

    static List<string> RecordsOf(int teamId) => [.. Records().Where(record => record.Team == teamId).Select(record => record.Text)];

    /// <summary>
    /// Matches only at the end of the record, so a name that reads UI is left alone. For example,
    /// "AG(50) UI(2) %" becomes "AG(50) %".
    /// </summary>
    static string Unmarked(string record) => Regex.Replace(record, @" UI\(\d+\) %$", " %");

    /// <summary>
    /// Puts the files into the block layout, with stadium ids that lack their last part, and
    /// restarts so that the game has loaded that layout before the edits begin.
    /// </summary>
    static void RewriteAsBlocks(TestGame game)
    {
        DataFolder.RewriteAsBlocks(game.Teams);
        DataFolder.Edit(FileLocator.StadiumsDataPath, "|0 </ID>", " </ID>");
        game.Restart();
    }
}
