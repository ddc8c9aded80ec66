using System.Text;
using System.Xml.Linq;

namespace Kalvora.Assets.Steps;

/// <summary>The flags of <c>Art/Flags</c>, each in a file named after its team.</summary>
static class DrawnFlags
{
    const string Charges = "charges.svg";

    public static XElement? Find(string team)
    {
        var file = Paths.Art($"Flags/{FileName(team)}.svg");
        return File.Exists(file) ? WithCharges(File.ReadAllText(file)) : null;
    }

    static string FileName(string team) => string.Concat(
        team.ToLowerInvariant().Replace(' ', '-').Replace('ø', 'o').Normalize(NormalizationForm.FormD).Where(char.IsAscii));

    // The drawing is rendered from memory, where it cannot refer to another file.
    static XElement WithCharges(string svg)
    {
        var drawing = XElement.Parse(svg.Replace($"{Charges}#", "#"));
        drawing.AddFirst(XElement.Load(Paths.Art($"Flags/{Charges}")).Elements());
        return drawing;
    }
}
