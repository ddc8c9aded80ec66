namespace Kalvora.TextGenerator;

/// <summary>A table of texts: the English rows, and for each language one cell per row.</summary>
sealed class Table(IReadOnlyList<Row> rows, IReadOnlyList<string[]> columns)
{
    /// <summary>The language codes in column order. A language's file is named by its code.</summary>
    public static readonly string[] Codes =
        ["en", "fr", "br", "es", "de", "it", "ii", "ru", "po", "th", "jp", "tu", "zh", "hi", "ko", "sv", "be", "ar", "du", "dn"];

    public IReadOnlyList<Row> Rows => rows;
    public IReadOnlyList<string[]> Columns => columns;
}
