/*
 * Lists the exceptions that the check of the text columns must allow: ids left out of it, cells
 * that must be empty, runs of X and texts that equal the English ones. Ids expands the compact
 * lists of numbers and ranges into arrays. PlaceholdersOf and SameAsEnglishIn then pick out what
 * applies to one language code.
 */
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tests.Localisation;

/// <summary>The cells of the text table that are something other than a translation.</summary>
static class CellRules
{
    /// <summary>
    /// These ids are left out of the comparisons with English and of the check for empty cells.
    /// </summary>
    public static readonly int[] Reserved = Ids("4 5 10 135 272 363-365 367 370-375 392-401 407 446 461 464 481");

    /// <summary>
    /// The check works both ways: these cells must be empty, and a worded cell not listed here must
    /// not be.
    /// </summary>
    public static readonly (string Code, int Id)[] Empty = [("tu", 384), ("tu", 441), ("ko", 381)];

    /// <summary>The ids that hold a run of X, and its length in each column.</summary>
    static readonly (int[] Ids, int[] Lengths)[] Placeholders =
    [
        (Ids("53-56"), [10, 15, 18, 15, 15, 16, 15, 10, 12, 10, 10, 10, 10, 10, 9, 10, 10, 10, 10, 10]),
        (Ids("82"), [15, 15, 15, 15, 15, 15, 15, 16, 15, 15, 15, 15, 15, 15, 15, 15, 15, 15, 15, 15]),
        (Ids("115"), [23, 25, 23, 23, 23, 23, 23, 24, 23, 24, 23, 22, 23, 23, 23, 22, 23, 23, 23, 22]),
        (Ids("266-269"), [9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9]),
    ];

    /// <summary>The ids for which a language uses the English word.</summary>
    static readonly Dictionary<string, string> SameAsEnglish = new()
    {
        ["fr"] = "36-39 57 63 80 90 101 109 112 138 139 188 212 252 256-258 273 361 406 477 494 499 512 513",
        ["br"] = "16 36-38 63 70 95 101 174 191 206 207 256-258 274 361 406 475 512",
        ["es"] = "0 36-38 95 101 111 124 174 191 206 207 256-258 277 361 475",
        ["de"] = "0 35-38 49 70 85 93 99 109-111 130 157 174 175 178 179 191 208 233 245 252 257 258 273 361 381 406 "
            + "475 492 504 514",
        ["it"] = "16 36-38 70 84 92 95 101 108 111 124 174 176 191 212 219 256-258 361 381",
        ["ii"] = "0 34 36-38 67 95 101 109 114 153 174 181 191 203 204 206 207 212 219 224 231 239 256-258 406 500",
        ["ru"] = "70 108",
        ["po"] = "16 36-38 109 111 212 256-258 273 361 406",
        ["th"] = "256-258 361 406",
        ["jp"] = "38",
        ["tu"] = "207 257 258",
        ["zh"] = "38",
        ["hi"] = "",
        ["ko"] = "38",
        ["sv"] = "36-38 51 70 93 95 99 101 109 130 161 162 175 206 207 219 239 252 256-258 291 361 406 454 475 492 "
            + "494 496 498 500 504",
        ["be"] = "36-38",
        ["ar"] = "38 361",
        ["du"] = "16 36-38 49 50 79 84 99 101 103 107 114 130 188 252 256-258 349 361 381 406 514",
        ["dn"] = "16 21 36-38 51 70 93 95 99 101 109 130 138 157 175 188 207 219 233 239 252 256-258 273 278 358 361 "
            + "455 475 492 500 504 512",
    };

    /// <summary>
    /// The lengths stand in the order of Language.Codes, so "fr" at index 1 gets 15 X for id 53. A
    /// new code needs a length in each run at the same place, and an id may occur in one run only,
    /// since ToDictionary throws on duplicates.
    /// </summary>
    public static Dictionary<int, string> PlaceholdersOf(string code) =>
        Placeholders
            .SelectMany(run => run.Ids, (run, id) => (id, new string('X', run.Lengths[Language.Codes.ToList().IndexOf(code)])))
            .ToDictionary();

    /// <summary>
    /// The product title is added for all languages, so it must not be listed above as well. The
    /// result is sorted because the caller compares it with ids in ascending order. English has no
    /// entry and would throw.
    /// </summary>
    public static IEnumerable<int> SameAsEnglishIn(string code) => Ids(SameAsEnglish[code]).Append(TextId.ProductTitle).Order();

    /// <summary>
    /// "363-365" gives 363, 364 and 365. A single number is both first and last of its range and
    /// gives itself, and an empty string gives no ids because empty parts are removed before
    /// parsing.
    /// </summary>
    static int[] Ids(string ranges) =>
    [
        .. ranges.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(range => Array.ConvertAll(range.Split('-'), int.Parse))
            .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)),
    ];
}
