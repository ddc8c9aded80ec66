using System.Globalization;

namespace Kalvora.Widgets;

/// <summary>A dropdown whose list narrows to what is typed into a field above it, once the typing pauses.</summary>
public class SearchDropdown(Func<IReadOnlyList<string>> options, Func<int> value, Action<int> picked)
    : Dropdown(options, value, picked, asTyped: true)
{
    /// <summary>Added to a wait, so that the pause is over, and not just reached, when it ends.</summary>
    const double Moment = 0.001;

    readonly List<string> baseOptions = [];
    string currentInput = "";
    float inputTime = 1;
    double startTime;
    Routine? pause;

    public enum SearchType
    {
        StartsWith,
        Contains,

        /// <summary>Every typed character occurs somewhere.</summary>
        ContainsCharacters,

        /// <summary>Every typed character occurs at least as often as it was typed.</summary>
        ContainsCharactersExactAmount,
    }

    public Bound<SearchType> searchType { get; init; }

    /// <summary>What the empty search field says.</summary>
    public string SearchPrompt { get; init; } = "";

    /// <summary>For each shown row, the index of its text among all options.</summary>
    public IReadOnlyList<int> currentOptionsIndexes { get; private set; } = [];

    public IEnumerable<string> currentOptions => currentOptionsIndexes.Select(index => baseOptions[index]);

    internal override IReadOnlyList<int> ShownIndexes => currentOptionsIndexes;

    internal override TextInput ListHeader =>
        new(() => currentInput) { Name = "search", Placeholder = SearchPrompt, Changed = Search };

    bool isTyping => pause is { IsRunning: true };

    /// <summary>Takes the options afresh; every opening does.</summary>
    public virtual void InitializeDropdown() => SetBaseOptions(Options);

    public void SetBaseOptions(IEnumerable<string> texts)
    {
        baseOptions.Clear();
        baseOptions.AddRange(texts);
        currentOptionsIndexes = GetCurrentOptionsIndexes("");
    }

    public override void OpenDropdown()
    {
        InitializeDropdown();
        ResetDropdown();
        base.OpenDropdown();
    }

    /// <summary>Empties the search field and shows every option.</summary>
    public void ResetDropdown()
    {
        pause?.Stop();
        currentInput = "";
        currentOptionsIndexes = GetCurrentOptionsIndexes(currentInput);
    }

    /// <summary>Sets the typing pause, in seconds.</summary>
    public void SetInputTime(float time) => inputTime = time;

    public void Search(string input)
    {
        startTime = Clock.Seconds;
        currentInput = input;
        if (!isTyping)
            pause = Stage.Instance.StartRoutine(StartSearch());
    }

    /// <summary>Called when the list shows the outcome of a search.</summary>
    public virtual void SearchFinished() => FrameLoop.Invalidate();

    /// <summary>Searches now for what has been typed, so that Enter picks among the right rows.</summary>
    internal void FinishTyping()
    {
        if (!isTyping)
            return;

        pause!.Stop();
        FinalizeSearch(currentInput);
    }

    /// <summary>Picking the shown option again counts too: the thing that it is picked for may have changed.</summary>
    protected override bool Reports(int pickedIndex) => true;

    /// <summary>Lower case in which the dotted and dotless i are one letter, so that no system culture hides a match.</summary>
    static string Fold(string text) => text.Replace('İ', 'i').Replace('ı', 'i').ToLower(CultureInfo.InvariantCulture);

    IEnumerable<Wait> StartSearch()
    {
        while (startTime >= Clock.Seconds - inputTime)
            yield return Wait.Seconds(startTime + inputTime - Clock.Seconds + Moment);
        FinalizeSearch(currentInput);
    }

    void FinalizeSearch(string input)
    {
        currentOptionsIndexes = GetCurrentOptionsIndexes(input);
        SearchFinished();
    }

    List<int> GetCurrentOptionsIndexes(string input)
    {
        var key = Fold(input);
        var all = Enumerable.Range(0, baseOptions.Count);
        return [.. string.IsNullOrWhiteSpace(key) ? all : all.Where(index => Matches(Fold(baseOptions[index]), key))];
    }

    bool Matches(string option, string key) => searchType.Value switch
    {
        SearchType.StartsWith => option.StartsWith(key, StringComparison.Ordinal),
        SearchType.Contains => option.Contains(key, StringComparison.Ordinal),
        SearchType.ContainsCharacters => key.All(option.Contains),
        SearchType.ContainsCharactersExactAmount =>
            key.All(letter => option.AsSpan().Count(letter) >= key.AsSpan().Count(letter)),
        _ => false,
    };
}
