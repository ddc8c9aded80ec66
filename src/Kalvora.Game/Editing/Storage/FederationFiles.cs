using System.Text;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Stores a new list of federations with their logos, and has the teams' records follow its numbering.</summary>
static class FederationFiles
{
    const string FederationTag = FederationSerializer.KeyTag;

    public static bool Store(IReadOnlyList<Federation> federations)
    {
        var (general, teams) = (Loading.Instance.GeneralLoader, Loading.Instance.TeamLoader);
        general.Data = Records(federations, general.Data);
        teams.Data = WithFederations(teams.Data, NewNumbers(federations));
        return RecordFiles.TrySave([general, teams], batch => WriteLogos(batch, federations));
    }

    static string Records(IReadOnlyList<Federation> federations, string oldText)
    {
        var oldRecords = FederationManager.FederationsInfo
            .Zip(RecordScanner.Scan(oldText, keyTag: FederationTag).Where(FederationSerializer.CanRead))
            .ToDictionary();
        return string.Join('\n', federations.Select((federation, index) => oldRecords.TryGetValue(federation, out var old)
            ? Rewritten(old, index, federation.name)
            : FederationSerializer.Serialize(index, federation.name)));
    }

    /// <summary>A federation that has not been renamed keeps its names in the other languages.</summary>
    static string Rewritten(StoredRecord old, int index, string name) => FederationSerializer.Read(old).name == name
        ? FederationSerializer.Serialize(index, tag => old.TryGet(tag, out var translated) ? translated.ToString() : name)
        : FederationSerializer.Serialize(index, name);

    /// <summary>By its old number, each federation's new one; 0 for one that was removed.</summary>
    static int[] NewNumbers(IReadOnlyList<Federation> federations) =>
        [.. FederationManager.FederationsInfo.Select(old => federations.Index().FirstOrDefault(kept => kept.Item == old).Index)];

    /// <summary>How many stored teams go to the first federation when the list is stored, their own being removed.</summary>
    public static int TeamsSentToFirst(IReadOnlyList<Federation> federations)
    {
        var newNumbers = NewNumbers(federations);
        var teams = Loading.Instance.TeamLoader.Data;
        return Numbered(teams).Count(number => number.Old > 0 && NewNumber(newNumbers, number.Old) == 0);
    }

    /// <summary>Changes only the number itself, so that a built-in team stays one.</summary>
    static string WithFederations(string teams, int[] newNumbers)
    {
        var changed = new StringBuilder(teams.Length);
        var copied = 0;
        foreach (var (start, length, old) in Numbered(teams))
        {
            changed.Append(teams.AsSpan(copied..start)).Append(NewNumber(newNumbers, old));
            copied = start + length;
        }

        return changed.Append(teams.AsSpan(copied)).ToString();
    }

    /// <summary>A number beyond the list is read as the last federation's.</summary>
    static int NewNumber(int[] newNumbers, int old) => newNumbers[Math.Min(old, newNumbers.Length - 1)];

    /// <summary>Where each team record's federation number stands in the text, and what it is.</summary>
    static IEnumerable<(int Start, int Length, int Old)> Numbered(string teams)
    {
        foreach (var record in RecordScanner.Scan(teams))
        {
            if (!record.TryGet(FederationTag, out var value) || InvariantText.ToInt(value) is not (>= 0 and var old))
                continue;

            teams.AsSpan().Overlaps(value, out var start);
            yield return (start, value.Length, old);
        }
    }

    static void WriteLogos(FileBatch batch, IReadOnlyList<Federation> federations)
    {
        batch.DeleteNumberedImages(FileLocator.GeneralImagesPath, prefix: "");
        foreach (var (index, federation) in federations.Index())
        {
            if (federation.logo is { } logo)
                batch.ReplaceImage(Federation.ImagePathOf(index), logo.EncodePng());
        }
    }
}
