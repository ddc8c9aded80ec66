using System.Globalization;
using System.Text;

namespace Kalvora.Runtime;

/// <summary>Integers, floats and strings by key, kept in one file of the data folder.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.txt";
    public const string DamagedSuffix = ".damaged";

    /// <summary>A dragged slider changes its key with every picture; the file waits until that is over.</summary>
    const double SettlingSeconds = 0.25;

    readonly Dictionary<string, object> values = [];

    /// <summary>The line of the file that each value still comes from, numbered from 1.</summary>
    readonly Dictionary<string, int> lineOf = [];

    readonly string path;
    List<int> unreadLines = [];
    byte[] asRead = [];
    double? changedAt;

    /// <summary>
    /// Reads the folder's preferences. A line that cannot be read is left out and the others count; the file as it was is
    /// kept beside it, and the file is written anew without that line. So is a line whose value is of another kind than
    /// its reader asks for, once it is asked for: an integer stored as a float is no more use than one stored as a word.
    /// </summary>
    public Preferences(string folder)
    {
        path = Path.Combine(folder, FileName);
        SafeFile.DiscardLeftoversOf(path);
        SafeFile.DiscardLeftoversOf(DamagedPath);
        ReportingFileErrors(Load);
    }

    /// <summary>Where a file with lines that could not be read is kept as it was.</summary>
    public string DamagedPath => path + DamagedSuffix;

    public int GetInt(string key, int fallback) => Get(key, fallback);

    public float GetFloat(string key, float fallback) => Get(key, fallback);

    public string GetString(string key, string fallback) => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        lineOf.Remove(key);
        if (values.Remove(key))
            changedAt = Clock.Seconds;
    }

    public void DeleteAll()
    {
        values.Clear();
        lineOf.Clear();
        changedAt = Clock.Seconds;
    }

    /// <summary>The lines, numbered from 1, that the reading of the file left out; a second call gets none.</summary>
    public IReadOnlyList<int> TakeUnreadLines()
    {
        if (unreadLines.Count == 0)
            return [];

        var taken = unreadLines;
        unreadLines = [];
        return [.. taken.Order()];
    }

    /// <summary>Writes the file now, if anything has changed.</summary>
    public void Save()
    {
        if (changedAt is null)
            return;

        changedAt = null;
        ReportingFileErrors(() => SafeFile.WriteText(path, string.Concat(values.Select(ToLine).Order(StringComparer.Ordinal))));
    }

    internal void SaveWhenSettled()
    {
        if (Clock.Seconds - changedAt >= SettlingSeconds)
            Save();
    }

    static string ToLine(KeyValuePair<string, object> entry)
    {
        var kind = entry.Value switch { int => "int", float => "float", _ => "string" };
        var value = Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!;
        return $"{Uri.EscapeDataString(entry.Key)} {kind} {Uri.EscapeDataString(value)}\n";
    }

    static object? ToValue(string kind, string text) => kind switch
    {
        "int" when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        "float" when float.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        "string" => text,
        _ => null,
    };

    static void ReportingFileErrors(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            LogStream.Write(LogType.Error, exception.Message);
        }
    }

    void Load()
    {
        if (!File.Exists(path))
            return;

        asRead = File.ReadAllBytes(path);
        using var lines = new StreamReader(new MemoryStream(asRead), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        for (var number = 1; lines.ReadLine() is { } line; number++)
        {
            if (!TryRead(line, number))
                unreadLines.Add(number);
        }

        if (unreadLines.Count == 0)
            return;

        KeepAsRead();
        Save();
    }

    bool TryRead(string line, int number)
    {
        if (line.Split(' ') is not [var key, var kind, var text] || ToValue(kind, Uri.UnescapeDataString(text)) is not { } value)
            return line.Length == 0;

        values[Uri.UnescapeDataString(key)] = value;
        lineOf[Uri.UnescapeDataString(key)] = number;
        return true;
    }

    T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out var value))
            return fallback;
        if (value is T typed)
            return typed;

        LeaveOut(key);
        return fallback;
    }

    /// <summary>Leaves out the line of a value that cannot be read as the kind asked for, as if it could not be read at all.</summary>
    void LeaveOut(string key)
    {
        // A value set since the start is no line of the file, and no fault of the user.
        if (!lineOf.Remove(key, out var line))
            return;

        values.Remove(key);
        unreadLines.Add(line);
        ReportingFileErrors(KeepAsRead);
    }

    /// <summary>Keeps the file as it was read beside it, and has it written anew.</summary>
    void KeepAsRead()
    {
        SafeFile.WriteBytes(DamagedPath, asRead);
        changedAt = Clock.Seconds;
    }

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        values[key] = value;
        lineOf.Remove(key);
        changedAt = Clock.Seconds;
    }
}
