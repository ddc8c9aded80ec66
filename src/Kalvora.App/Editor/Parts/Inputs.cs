/*
 * Builds the editor's common inputs and buttons, so that captions, icons and tones stay the same
 * across its forms. Callers give a name, a way to read the value and an action.
 */
namespace Kalvora.App.Editor;

/// <summary>The inputs and buttons that the editor's forms have in common.</summary>
static class Inputs
{
    public static Field Text(string caption, string name, Func<string> value, Action<string> typed) =>
        new(caption, new TextInput(value, typed) { Name = name });

    /// <summary>
    /// The action receives text, not a number. Nine digits reach at most 999,999,999, which fits an
    /// int; ten might not.
    /// </summary>
    public static Field Number(string caption, string name, Func<int> value, Action<string> typed) =>
        new(caption, new TextInput(() => $"{value()}", typed) { Name = name, Numeric = true, MaxLength = 9 });

    public static Button Random(string name, Action draw) =>
        new(Texts.Random, Icon.Dices, draw) { Name = name, Tone = Tone.Edit };

    public static Button Add(string name, Action add, Func<bool>? enabled = null) =>
        new(Texts.Add, Icon.Plus, add) { Name = name, Tone = Tone.Create, Enabled = enabled };

    public static Button Remove(string name, Action remove, Func<bool> enabled) =>
        new(Texts.Remove, Icon.Minus, remove) { Name = name, Tone = Tone.Delete, Enabled = enabled };
}
