namespace Kalvora.Game.Foundation;

/// <summary>A stored record.</summary>
public abstract class Resource(ResourceType resourceType)
{
    /// <summary>Identifies a built-in record; 0 for one that the user made or edited. No copy carries it.</summary>
    public int UniqueId { get; set; }

    public ResourceType ResourceType => resourceType;
}
