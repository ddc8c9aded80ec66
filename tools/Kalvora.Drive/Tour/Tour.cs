using Kalvora.Game.Foundation;

namespace Kalvora.Drive;

/// <summary>Visits every screen, leg by leg, each leg in a program of its own.</summary>
public static class Tour
{
    /// <summary>The legs by name; a subclass of <see cref="Leg"/> is found without being listed.</summary>
    public static IEnumerable<Leg> Legs => typeof(Leg).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Leg)) && !type.IsAbstract)
        .Select(type => (Leg)Activator.CreateInstance(type)!)
        .OrderBy(leg => leg.Name, StringComparer.Ordinal);

    /// <summary>Walks the legs whose name begins as given, and returns the faults. Without a folder nothing is written.</summary>
    public static List<string> Take(DriveOptions options, string? folder, string? only = null)
    {
        var legs = Legs.Where(leg => leg.Name.StartsWith(only ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
        if (legs.Count == 0)
            return [$"No leg {only}."];
        return [.. legs.SelectMany(leg => OnACopyOfTheData(options, copy => leg.Take(copy, folder)))];
    }

    /// <summary>The legs edit and delete, which the data that was named must not suffer.</summary>
    static List<string> OnACopyOfTheData(DriveOptions options, Func<DriveOptions, List<string>> walk)
    {
        var copy = Directory.CreateTempSubdirectory("kalvora-tour-");
        try
        {
            if (Directory.Exists(options.Data))
                Utilities.DirectoryCopy(options.Data, copy.FullName, copySubDirs: true);
            return walk(options with { Data = copy.FullName });
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
