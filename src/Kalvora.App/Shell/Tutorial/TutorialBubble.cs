using System.Text.RegularExpressions;
using Kalvora.App.Screens;

namespace Kalvora.App.Shell;

/// <summary>The text of a step under its chapter's name, with how far the tutorial has come and how it goes on.</summary>
sealed partial class TutorialBubble(TutorialManager tutorial, TutorialState state) : View
{
    /// <summary>Where one sentence runs into the next without a blank.</summary>
    [GeneratedRegex(@"(?<=\p{Ll}\.)(?=\p{Lu})")]
    private static partial Regex RunOn { get; }

    protected override Widget Build()
    {
        var card = new Card(
            Header(),
            Body(),
            Footer())
        { Width = state.textWidth + 2 * Theme.WideGap, Background = Theme.Selected, Border = Theme.Accent, BorderWidth = 2 };
        return state.clickText
            ? new Pressable(card, () => tutorial.NextState(fromText: true)) { Name = "tutorial-bubble" }
            : card;
    }

    Widget Body() => state.textID == TextId.DiceHelp
        ? new DiceHelp()
        : new Paragraph(RunOn.Replace(Language.GetText(state.textID), "\n"))
        {
            Width = state.textWidth,
            Size = state.fontSize,
            TextAlign = state.textAlignment,
            Ink = Theme.Text,
        };

    Row Header() => new(
        new IconView(Icon.GraduationCap, 28) { Ink = Theme.Gold },
        new Label(tutorial.currentTutorialText) { Grow = 1, Size = 22, Bold = true, Ink = Theme.Gold },
        new Caption($"{tutorial.currentState + 1} / {tutorial.Queue.Count}") { Tabular = true })
    { Gap = 12 };

    /// <summary>The progress with the hint beside it, or above it where the bubble is too narrow for the hint at its full size.</summary>
    Widget Footer()
    {
        const float gap = 12, iconSize = 26;
        var progress = new ProgressBar(() => (tutorial.currentState + 1f) / tutorial.Queue.Count) { Grow = 1, Height = 6, MinWidth = 96 };
        var hint = new Label(state.clickText ? Texts.Continue : Texts.ClickTheLitControl)
        {
            Size = 22,
            Bold = true,
            Ink = Tone.Navigate.Ink,
        };
        var icon = new IconView(state.clickText ? Icon.ArrowRight : Icon.MousePointerClick, iconSize) { Ink = Tone.Navigate.Ink };
        return progress.MinWidth + hint.NaturalWidth + iconSize + 2 * gap <= state.textWidth
            ? new Row(progress, hint, icon) { Gap = gap }
            : new Column(progress, new Row(hint, icon) { Gap = gap, Justify = Align.End }) { Gap = gap };
    }
}
