/*
 * Checks how teams, players, coaches, stadiums and kits are turned into tagged text and back, in a
 * layout of one line and in a block with a tag on each line. Serializers do the conversion,
 * RecordEncoding turns file bytes into text and back, and RecordText finds and replaces records by
 * key inside a larger text. Bad values do not stop a read: they are replaced and reported to the
 * log, so the tests compare both the record and the log. AssertStored holds the round trips shared
 * by the five kinds of record.
 */
using System.Text;
using System.Text.Unicode;
using CsCheck;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tests.Foundation;

public sealed class RecordFormatTests : IDisposable
{
    /// <summary>
    /// The ten attributes from SE to PO hold 1 to 10, so two of them swapped in writing or reading
    /// would change the line.
    /// </summary>
    const string PlayerLine =
        "# ID(5|3) NA(Ada Lind) NU(9) HI(181) AG(24) AM(7) "
        + "SE(1) SH(2) PA(3) SP(4) DR(5) CO(6) DE(7) HE(8) PY(9) PO(10) NT(77) UI(12) %";

    /// <summary>
    /// The red parts run from 1 to 9 and the type numbers from 1 to 8 in tag order, so a value
    /// stored under a neighbouring tag shows up.
    /// </summary>
    const string KitLine =
        "# ID(5|2) MAC(1, 1, 1, 255) PAT(1) PAC(2, 0, 0, 255) P2T(2) P2C(3, 0, 0, 255) SLT(3) SLC(4, 0, 0, 255) SHT(4) "
        + "SHC(5, 0, 0, 255) SPT(5) SPC(6, 0, 0, 255) KMT(6) KMC(7, 0, 0, 255) EDT(7) "
        + "EDC(8, 0, 0, 255) SIT(8) SIC(9, 0, 0, 255) TII(True) %";

    readonly HeadlessHost host = new();
    readonly DebugCustom log = FrameLoop.Add(new DebugCustom());

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_kind_of_record_is_written_with_its_tags_in_order_and_survives_both_layouts()
    {
        static Color Shade(int red) => Color.FromBytes(red, 0, 0);
        AssertStored(new TeamSerializer(), "# ID(5) CO(1) FO(433) NA(Northland) UI(12) %",
            new Team { id = 5, federation = 1, formation = 433, name = "Northland", UniqueId = 12 });
        AssertStored(new PlayerSerializer(), PlayerLine,
            new Player(5, 3, "Ada Lind", 9, 181, 24, 7, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, null, 77) { UniqueId = 12 });
        AssertStored(
            new CoachSerializer(), "# ID(5) NA(Bo) LV(20) ST(4) AG(61) %", new Coach("Bo", 20, PlayingStyles.TikiTaka, 61, 5));
        AssertStored(new StadiumSerializer(), "# ID(5|1) NA(Park) CA(900) WC(12) %", new Stadium(5, 1, "Park", 900, 12));
        AssertStored(new KitSerializer(), KitLine, new Kit(
            5, 2, Color.FromBytes(1, 1, 1), 1, Shade(2), 2, Shade(3), 3, Shade(4), 4, Shade(5), 5, Shade(6),
            6, Shade(7), 7, Shade(8), 8, Shade(9), true));
        // An empty log proves that no value above was read by way of a replacement.
        Assert.Empty(log.Logs);
    }

    [Fact]
    public void Any_typed_name_survives_both_layouts() =>
        Gen.OneOf(Gen.Char, Gen.Char["#%()<>|/ ID\n\uD83D\uDE00"]).Array[0, 70].Sample(threads: 1, assert: typed =>
        {
            var serializer = new CoachSerializer();
            var coach = new Coach(RecordValues.Printable(Utilities.SafeInput(new string(typed))).Trim(), 1, 0, 30, 5);
            // Both layouts stand in one text, so ReadAll must also tell where the line ends and
            // the block begins.
            var text = $"{serializer.Serialize(coach)}\n{serializer.SerializeBlock(coach)}";
            Assert.Equal([coach.name, coach.name], serializer.ReadAll(text).Select(read => read.name));
        });

    [Fact]
    public void Any_bytes_are_written_back_as_the_text_they_were_read_as_and_UTF_8_as_it_was() =>
        Gen.Byte.Array.Sample(bytes =>
        {
            // The leading # means that the bytes are never empty and never open with a byte order
            // mark.
            byte[] file = [(byte)'#', .. bytes];
            var text = RecordEncoding.Decode(file);
            var isPlainUtf8 = Utf8.IsValid(file) && !bytes.Contains((byte)0);
            // Text must be stable after one decoding for any bytes, but the same bytes are
            // demanded only for valid UTF-8 without a zero byte.
            return RecordEncoding.Decode(RecordEncoding.Encode(text)) == text
                && (!isPlainUtf8 || RecordEncoding.Encode(text).SequenceEqual(file));
        });

    /// <summary>Of two lines, one in Windows-1252 and one in UTF-8, each keeps its letters whatever ends the lines.</summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void A_line_in_Windows_1252_leaves_its_neighbours_in_UTF_8_alone_at_every_line_end(string end)
    {
        // In UTF-8 the byte E9 opens a sequence of three, so with a line end after it the first
        // line is invalid and is read as Windows-1252. Decoding the whole file that way would
        // spoil the two-byte letters in the other lines.
        byte[] file = [.. "Caf"u8, 0xE9, .. Encoding.UTF8.GetBytes($"{end}K\u00F6ln{end}\u00C5s")];
        var text = $"Caf\u00E9{end}K\u00F6ln{end}\u00C5s";
        Assert.Equal(text, RecordEncoding.Decode(file));
        Assert.True(RecordEncoding.TryDecode(file, out var strict));
        Assert.Equal(text, strict);
    }

    [Fact]
    public void Older_blocks_may_lack_their_later_fields_and_hold_a_level()
    {
        static string Without(string block, params string[] tags) =>
            string.Join('\n', block.Split('\n').Where(line => !tags.Any(tag => line.StartsWith($"<{tag}>"))));
        var (players, kits) = (new PlayerSerializer(), new KitSerializer());

        var player = players.ReadAll(Without(players.SerializeBlock(players.Deserialize(PlayerLine)), "NT")).Single();
        var kit = kits.ReadAll(Without(kits.SerializeBlock(kits.Deserialize(KitLine)), "P2T", "P2C", "TII")).Single();
        var team = new TeamSerializer().ReadAll(
            "#\n<ID> 5 </ID>\n<LV> 9 </LV>\n<CO> 2 </CO>\n<FO> 7 </FO>\n<NA> Congo (DR) </NA>\n%").Single();

        // Without NT the nation is 5, the first part of the player's ID, and not the 77 that was
        // removed.
        Assert.Equal((5, 0, Color.White, false), (player.nation, kit.patternType2, kit.patternColour2, kit.textureIsImage));
        // Formation 7 comes back as 41212, the level is dropped without a log line, and the name
        // loses its parentheses, which would end the value in the line layout.
        Assert.Equal("# ID(5) CO(2) FO(41212) NA(Congo DR) %", new TeamSerializer().Serialize(team));
        Assert.Empty(log.Logs);
    }

    [Theory]
    [InlineData("AG(24)", "AG( 24 )", "AG(24)", null)]
    [InlineData("AG(24)", "AG(old)", "AG(0)", "Invalid number on line 7 AG, in /File.txt")]
    [InlineData("SH(2)", "SH(99)", "SH(40)", "Invalid number on line 7 SH, in /File.txt")]
    [InlineData("NA(Ada Lind)", "", "NA(null)", "Empty or invalid text on line 7 NA, in /File.txt")]
    [InlineData("NT(77) UI(12)", "NT(77", "NT(0)", "Empty or invalid text on line 7 NT, in /File.txt")]
    [InlineData("Ada Lind", "Ada Lind the Younger of the Northern Isles and far beyond", "and far)",
        "Name to long on line 7 NA, in /File.txt")]
    public void A_bad_value_is_named_in_the_log_and_replaced(string good, string bad, string read, string? message)
    {
        var serializer = new PlayerSerializer();

        // The long name is cut to its first 50 characters, which end in "and far". The line number
        // and path serve the message only, as the text is passed in directly.
        var player = serializer.Read(StoredRecord.Of(PlayerLine.Replace(good, bad), line: 7, "/File.txt"));

        Assert.Contains(read, serializer.Serialize(player));
        Assert.Equal(message, log.Logs.FirstOrDefault());
    }

    [Theory]
    [InlineData("# id(5) Co( 2 ) fo(442) LV(9) en(North: land) UI(x) %", null)]
    [InlineData("#\n<id> 5 </ID>\n<CO> 2 </CO>\n<FO> 442 </FO>\n<na> North land </na>\n%", null)]
    [InlineData("# ID(5) CO(2) FO(442) NA(North land) ui(7) %", "Could not parse name 'ui' with value '7'")]
    [InlineData("# ID(5) CO(2) FO(442) NA(North (land)) %", "Could not parse name '' with value ''")]
    public void A_single_text_is_read_whatever_the_case_of_its_tags_and_unknown_ones_are_logged(string text, string? message)
    {
        // The first row shows that EN is taken as the name and that a UI without a number is
        // passed over silently. In lower case, however, ui counts as unknown and is logged.
        var serializer = new TeamSerializer();

        Assert.Equal("# ID(5) CO(2) FO(442) NA(North land) %", serializer.Serialize(serializer.Deserialize(text)));
        // SingleOrDefault throws on a second entry, so this also limits the log to one. Only the
        // first line of the entry is compared.
        Assert.Equal(message, log.Logs.SingleOrDefault()?.Split('\n')[0]);
    }

    [Fact]
    public void Records_are_found_by_their_whole_key_in_either_layout_and_their_neighbours_are_left_alone()
    {
        // The keys are chosen to be confused by a partial match: 11|1 and 1|12 both contain 1|1.
        // The stray line has no opening #, and the last block lacks its closing %.
        var records =
            new RecordText("# ID(11|1) %\r\n#\n<ID> 1|1 </ID>\n%\nstray ID(1|2)\n# ID(2|1) %\n# ID(1|12) %\n#\n<ID> 3 </ID>");

        Assert.Null(records.Find(new(1, 2)));
        records.Replace(new(3), "# ID(3) new %");
        // No record has the key 4, so the new one is added at the end.
        records.Replace(new(4), "# ID(4) new %");
        records.ReplaceTeam(1, ["# ID(1|1) new %", "# ID(1|2) new %"]);
        records.Remove(new(2, 1));
        records.Normalise();

        Assert.Equal(
            "# ID(11|1) %\r\n# ID(1|1) new %\n# ID(1|2) new %\nstray ID(1|2)\n# ID(3) new %\n# ID(4) new %\n", records.Text);
    }

    static void AssertStored<T>(ResourceSerializer<T> serializer, string line, T record) where T : Resource, new()
    {
        Assert.Equal(line, serializer.Serialize(record));
        Assert.Equal(line, serializer.Serialize(serializer.Deserialize(line)));
        Assert.Equal(line, serializer.Serialize(serializer.ReadAll(line).Single()));
        var fromBlock = serializer.ReadAll(serializer.SerializeBlock(record)).Single();
        // The block layout does not carry UI, so a record read from it is written without that
        // tag.
        Assert.Equal(line.Replace(" UI(12)", ""), serializer.Serialize(fromBlock));
    }
}
