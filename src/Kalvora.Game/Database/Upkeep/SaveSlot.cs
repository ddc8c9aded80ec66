using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>A folder that holds a full copy of the game data.</summary>
public sealed record SaveSlot(string Folder, DateTime Created)
{
    public string Name => Path.GetFileName(Folder);

    public string CreatedText => InvariantText.Of(Created);
}
