/*
 * Loads the leaders of the all-time records whenever the section is shown and puts them on a
 * LeaderBoard. The Switch watches the field records; a new list there leads to a new board, which
 * starts with its first leader chosen.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>The nineteen all-time records, each with its top ten.</summary>
public sealed class RecordsSection : Section
{
    /// <summary>
    /// Empty before the first showing, which the board answers with its empty state.
    /// </summary>
    IReadOnlyList<Leader> records = [];

    protected override string TitleText => Texts.Records;

    public override void OnShown() => OpenRecords();

    protected override IEnumerable<Widget> Actions() =>
        [new Button(Texts.History, Icon.History, () => new HistoryPage().Open()) { Name = "records-history" }];

    protected override Widget Content() => new Switch<IReadOnlyList<Leader>>(
        () => records, leaders => new LeaderBoard(leaders, columns: 2, new EmptyState(Icon.Medal, Texts.NoTournamentsYet)));

    void OpenRecords()
    {
        DebugCustom.Log("Trying to open records");
        records = Leader.AllOf(StatLists.Records, new AllTimeRecords { CreatesMissingFiles = true });
    }
}
