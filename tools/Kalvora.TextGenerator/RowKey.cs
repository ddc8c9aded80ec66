namespace Kalvora.TextGenerator;

/// <summary>What stands before the text on a line of a table's English file.</summary>
enum RowKey
{
    Id,
    Name,

    /// <summary>Both; the translations repeat the id only.</summary>
    IdAndName,
}
