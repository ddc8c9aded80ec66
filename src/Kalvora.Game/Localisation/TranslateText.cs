namespace Kalvora.Game.Localisation;

/// <summary>A label bound to text ids: the first is its normal text, the others are alternatives or further parts.</summary>
public sealed class TranslateText(params int[] ids)
{
    public IReadOnlyList<int> TextID => ids;

    public bool addColon { get; init; }

    public bool addDots { get; init; }

    /// <summary>Compute <see cref="Text"/> but leave the label as it is.</summary>
    public bool lockText { get; set; }

    /// <summary>Show the texts of all ids, joined by blanks.</summary>
    public bool combineTextIds { get; init; }

    /// <summary>What the last <see cref="Translate"/> computed.</summary>
    public string? Text { get; private set; }

    /// <summary>What the label shows.</summary>
    public string text { get; private set; } = "";

    public void Translate(int textIdIndex)
    {
        var known = textIdIndex < ids.Length;
        if (!known)
            LogStream.Write(LogType.Error, $"textIdIndex is higher than length of TextID for gameObject {string.Join('+', ids)}");

        Text = applyOptions(Language.GetText(known ? ids[textIdIndex] : 0));
        if (!lockText)
            text = Text;
    }

    string applyOptions(string single)
    {
        var words = combineTextIds ? string.Join(' ', ids.Select(Language.GetText)).Trim() : single;
        return words + (addColon ? ":" : "") + (addDots ? "..." : "");
    }
}
