namespace Kalvora.App.Common;

/// <summary>A searchable dropdown over any list, set up as all of ours are.</summary>
public class Picker<T> : SearchDropdown where T : class
{
    const float TypingPause = 0.15f;

    /// <param name="chosen">The row shown as chosen; none with -1.</param>
    public Picker(Func<IReadOnlyList<T>> items, Func<T, string> name, Func<T, Texture?> picture, Func<int> chosen, Action<T> picked)
        : base(() => new Names(items(), name), chosen, index => picked(items()[index]))
    {
        (searchType, SearchPrompt, PictureOf) = (SearchType.Contains, Texts.Search, index => picture(items()[index]));
        SetInputTime(TypingPause);
    }

    /// <summary>The items' names, without a copy of the list for every picture.</summary>
    sealed class Names(IReadOnlyList<T> items, Func<T, string> name) : IReadOnlyList<string>
    {
        public int Count => items.Count;

        public string this[int index] => name(items[index]);

        public IEnumerator<string> GetEnumerator() => items.Select(name).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
