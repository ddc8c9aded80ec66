using System.Globalization;
using SkiaSharp;

namespace Kalvora.Drive;

/// <summary>How the driven program starts.</summary>
public sealed record DriveOptions
{
    /// <summary>The data folder; by default a new one that is removed afterwards.</summary>
    public string? Data { get; init; }

    public SKSizeI Size { get; init; } = new(1920, 1080);

    public string? LanguageCode { get; init; }

    public long Seed { get; init; } = 1;

    /// <summary>Start loaded, on the hub, past the gates and the tutorial.</summary>
    public bool Ready { get; init; }

    /// <summary>Sets the machine and the preferences up before the program starts.</summary>
    public Action<HeadlessPlatform>? Prepare { get; init; }

    /// <summary>Splits a command line into its plain words and its options.</summary>
    public static (string[] Words, DriveOptions Options) Parse(string[] arguments)
    {
        var words = new List<string>();
        var options = new DriveOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var word))
        {
            string Value() => rest.TryDequeue(out var value) ? value : throw new DriveException($"{word} needs a value.");

            if (!word.StartsWith("--", StringComparison.Ordinal))
                words.Add(word);
            else
                options = With(options, word, Value);
        }

        return ([.. words], options);
    }

    static DriveOptions With(DriveOptions options, string name, Func<string> value) => name switch
    {
        "--data" => options with { Data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(value())) },
        "--size" => options with { Size = ParseSize(value()) },
        "--language" => options with { LanguageCode = KnownLanguage(value()) },
        "--seed" => options with { Seed = long.Parse(value(), CultureInfo.InvariantCulture) },
        "--ready" => options with { Ready = true },
        _ => throw new DriveException($"No option {name}."),
    };

    static string KnownLanguage(string code) =>
        Language.Codes.Contains(code) ? code : throw new DriveException($"The languages are {string.Join(' ', Language.Codes)}.");

    static SKSizeI ParseSize(string text)
    {
        var sides = Array.ConvertAll(text.Split('x'), side => int.TryParse(side, out var pixels) ? pixels : 0);
        return sides is [> 0 and var width, > 0 and var height]
            ? new SKSizeI(width, height)
            : throw new DriveException($"A size reads 1280x720, not {text}.");
    }
}
