using System.Xml.Linq;
using SkiaSharp;

namespace Kalvora.Assets.Steps;

/// <summary>A flag for every team: our own drawing where there is one, else the package flag that its table names.</summary>
static class Flags
{
    public static readonly SKSizeI Size = new(256, 192);

    /// <summary>Long flags with an emblem on a plain field, which lose their ends instead of being squeezed.</summary>
    static readonly string[] Cropped = ["US-NY"];

    /// <summary>Under this code flag-icons has Saint Helena's flag instead of Tristan da Cunha's.</summary>
    const string Mislabelled = "sh-ta";

    public static void Build()
    {
        Write("nations.csv", "flags");
        Write("retro.csv", "flags");
        Write("regional.csv", "flags/minor");
        Licences.Keep("flag-icons", "flag-icons/LICENSE");
        Licences.Keep("region-flags", "region-flags/COPYING");
    }

    static void Write(string table, string folder)
    {
        foreach (var row in Row.ReadAll(table))
        {
            using var flag = Render(row["name"], row["flag"]);
            Pictures.SaveIndexed(flag, $"{folder}/{row.Id}.png");
        }
    }

    static SKBitmap Render(string team, string source) => (DrawnFlags.Find(team), source.Split(':')) switch
    {
        ({ } drawing, _) => Pictures.Render(drawing, Size),
        (_, ["flag-icons", Mislabelled]) => RegionFlag("TA"),
        (_, ["flag-icons", var code]) => Pictures.Render(XElement.Load(Paths.Package($"flag-icons/flags/4x3/{code}.svg")), Size),
        (_, ["region-flags", var code]) => RegionFlag(code),
        _ => throw new InvalidDataException($"{team} has no flag."),
    };

    static SKBitmap RegionFlag(string code)
    {
        using var flag = SKImage.FromEncodedData(Paths.Package($"region-flags/png/{code}.png"));
        var width = Cropped.Contains(code) ? flag.Height * Size.Width / Size.Height : flag.Width;
        var frame = SKRect.Create((flag.Width - width) / 2, 0, width, flag.Height);
        return Pictures.Render(frame, Size, canvas => canvas.DrawImage(flag, 0, 0, new SKSamplingOptions(SKFilterMode.Linear)));
    }
}
