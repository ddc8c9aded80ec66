using System.Globalization;
using System.Reflection;
using Kalvora.Game.Foundation;
using Variables = Kalvora.Game.Matches.SimulationVariables;

namespace Kalvora.Game.Configuration;

/// <summary>The file in which a user may change the simulation's chances and impacts: lines of <c>Name = number</c>.</summary>
public static class TuningFile
{
    /// <summary>In the order of a written file. No name is contained in another.</summary>
    static readonly PropertyInfo[] Entries = Array.ConvertAll(
    [
        nameof(Variables.GoalScoringChance), nameof(Variables.HeadersChance), nameof(Variables.DribbleChance),
        nameof(Variables.GoalPenChance), nameof(Variables.OwnGoalChance), nameof(Variables.VARGoalChance),
        nameof(Variables.YellowCardChance), nameof(Variables.RedCardChance), nameof(Variables.InjuryChance),
        nameof(Variables.AddedTimeChance), nameof(Variables.PenaltyMissRate), nameof(Variables.VARMissRate),
        nameof(Variables.SubChance), nameof(Variables.ShotsChance), nameof(Variables.ShotOnTargetChance),
        nameof(Variables.NormalPassAccuracy), nameof(Variables.FoulChance),
        nameof(Variables.YellowCardImpactSelf), nameof(Variables.RedCardImpactSelf), nameof(Variables.InjuryImpactSelf),
        nameof(Variables.YellowCardImpactOpponent), nameof(Variables.RedCardImpactOpponent),
        nameof(Variables.InjuryImpactOpponent),
    ], name => typeof(Variables).GetProperty(name)!);

    /// <summary>Takes the file's values, or writes it from the values in use when there is none.</summary>
    public static void LoadSimulationVariables() => Disk.TryOrTell(File.Exists(FileLocator.SettingsPath) ? Read : Write);

    /// <summary>The third blank-separated item of a line, and never less than 0.</summary>
    public static bool getSettingsValue(string line, out float value)
    {
        var isNumber = TryParseNumber(line.Split(' ').ElementAtOrDefault(2), out var number);
        value = isNumber ? Math.Max(0, number) : 0;
        if (!isNumber)
            DebugCustom.Log("Could not load setting with line: " + line);
        return isNumber;
    }

    internal static bool TryParseNumber(string? text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && !float.IsNaN(number);

    static void Write() => SafeFile.WriteText(FileLocator.SettingsPath, string.Concat(Entries.Select(entry =>
        FormattableString.Invariant($"{entry.Name} = {entry.GetValue(Variables.Instance):G7}{Environment.NewLine}"))));

    static void Read()
    {
        foreach (var line in File.ReadAllLines(FileLocator.SettingsPath))
        {
            if (Array.Find(Entries, entry => line.Contains(entry.Name)) is { } entry && getSettingsValue(line, out var value))
                entry.SetValue(Variables.Instance, entry.PropertyType == typeof(int) ? (int)value : (object)value);
        }
    }
}
