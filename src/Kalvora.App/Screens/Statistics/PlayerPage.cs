/*
 * Lays out a player's profile, attributes and shirt in one row, with the figures below. Content
 * creates one PlayerReport over the all-time records and hands it to the parts that need the kit,
 * the goalkeeper flag or the totals. The rest is read straight from the squad member, which also
 * supplies the team. OpenPlayer is the way in from lists, rankings and the formation.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Nations;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>One player: who he is, his attributes, his shirt, and his figures beside their all-time totals.</summary>
public sealed class PlayerPage(SquadMember member) : Page
{
    /// <summary>
    /// Read through the member on each use, so the page follows whatever player the member gives at
    /// that moment.
    /// </summary>
    Player Player => member.Player;

    public static void OpenPlayer(SquadMember member) => new PlayerPage(member).Open();

    protected override void OnOpened() =>
        DebugCustom.Log($"Trying to open player: index {member.Index} team id {member.Team.id}");

    protected override Widget Header() => new Row(
        new Flag(() => member.Team, 56),
        new Title(Player.name) { Ellipsis = true },
        new Label(member.Team.name) { Size = Theme.HeadingSize, Ink = Theme.Caption, Ellipsis = true });

    protected override Widget Content()
    {
        var report = new PlayerReport(member, new AllTimeRecords { CreatesMissingFiles = true });
        return new Column(
            new Row(Profile(), Attributes(report), new Card(new NamedShirt(member, report.Kit) { Grow = 1 }) { Grow = 1 })
            {
                Grow = 1,
                Gap = Theme.WideGap,
            },
            Figures(report))
        { Gap = Theme.WideGap };
    }

    Card Profile() => new(
        new Row(
            new Face(() => Player, 216),
            new Column(
                new Field(Texts.Level, new Label($"{Player.level}") { Size = 56, Bold = true }) { Gap = 0 },
                new Field(Texts.MarketValue, new Heading(Money.Text(Player.getValue())) { Ink = Theme.Good }) { Gap = 0 })
            { Grow = 1 })
        { Gap = 32 },
        NationRow(Nations.GetNation(Player.nation)),
        new TileGrid(2,
            new FigureTile(Texts.Position, Icon.Pitch, member.PositionText),
            new FigureTile(Texts.PositionFit, Icon.Target, member.AbilityText),
            new FigureTile(Texts.Number, Icon.Shirt, $"{Player.number}"),
            new FigureTile(Texts.Age, Icon.Cake, $"{Player.age}"),
            new FigureTile(Texts.Height, Icon.Ruler, $"{Player.height}"),
            new FigureTile(Texts.Ambidextrous, Icon.Footprints, $"{Player.ambidextrous}"))
        { Grow = 1 })
    { Width = 660, Gap = 12 };

    /// <summary>
    /// A nation without a flag image falls back to the backup image; the choice is made when the
    /// flag asks for its picture.
    /// </summary>
    static Strip NationRow(Nation nation) => new(
        new Flag(() => nation.flag ?? BackupImages.backupImage),
        new Label(nation.name) { Grow = 1, Bold = true },
        new Caption(Texts.Nation))
    { Height = 76, Margin = new Insets(Top: 12) };

    /// <summary>
    /// The position in the attributes array is cast to PlayerAttribute to find the caption, so the
    /// array must keep the order of that enum. The goalkeeper flag goes along because the caption
    /// can depend on it.
    /// </summary>
    Card Attributes(PlayerReport report) => new(
    [
        new Heading(Texts.Attributes),
        .. Player.attributes.Select((value, index) => AttributeBar(((PlayerAttribute)index).Caption(report.IsGoalkeeper), value)),
    ])
    { Grow = 1, Gap = 0 };

    static Column AttributeBar(string name, int value)
    {
        // The cast to float matters: whole-number division would give 0 for values below the
        // maximum.
        var share = value / (float)Squad.MaxPlayerAttribute;
        // The arms are tried from the top and include their lower bound: a share of exactly 0.5
        // gets the accent colour, 0.49 gets gold and 0.2 the bad colour.
        var ink = share switch { >= 0.75f => Theme.Good, >= 0.5f => Theme.Accent, >= 0.25f => Theme.Gold, _ => Theme.Bad };
        return new Column(
            new Row(
                new Label(name) { Grow = 1, Size = 24, Ink = Theme.Caption },
                new Label(PlayerReport.AttributeText(value)) { Size = 24, Bold = true, Tabular = true }),
            new ProgressBar(() => share) { Height = 10, Ink = ink })
        { Grow = 1, Gap = 4, Justify = Align.End };
    }

    /// <summary>
    /// One counter indexes both the player's own stats and the report's totals, so the two numbers
    /// in a tile belong to the same figure. A count of 3 with a total of 41 reads as 3 followed by
    /// a smaller (41).
    /// </summary>
    Card Figures(PlayerReport report) => new(
        new Caption($"{Texts.Currently} ({Texts.AllTime})"),
        new TileGrid(playerStat.Counters.Count, playerStat.Counters.Select(counter =>
            new FigureTile(
                FigureLook.Of(counter.AsFigure()), FigureTile.WithTotal(Player.stats[counter], report.Totals[counter])))))
    { Gap = 12 };
}
