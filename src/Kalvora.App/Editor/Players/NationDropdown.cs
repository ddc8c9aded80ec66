using Kalvora.App.Common;
using Kalvora.Game.Nations;

namespace Kalvora.App.Editor;

/// <summary>The picker of a nation. Row r is the nation with id r + 1, also where two nations share a name.</summary>
sealed class NationDropdown(Func<int> nation, Action<int> picked) : View
{
    protected override Widget Build()
    {
        Entry[] nations = [.. Nations.GetNationNames().Select((name, row) => new Entry(row + 1, name))];
        return new Picker<Entry>(
            () => nations,
            entry => entry.Name,
            entry => NationManager.GetFlag(entry.Id),
            () => Math.Min(nation(), nations.Length) - 1,
            entry => picked(entry.Id))
        { Placeholder = Texts.Nation };
    }

    sealed record Entry(int Id, string Name);
}
