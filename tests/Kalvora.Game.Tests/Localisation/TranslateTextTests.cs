/*
 * Checks the texts that a TranslateText label shows for its options, and how LanguageTranslation
 * spreads a pass over several frames.
 */
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tests.Localisation;

public sealed class TranslateTextTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_label_shows_an_alternative_or_all_its_texts_with_colon_and_dots()
    {
        static string Shown(TranslateText label, int index)
        {
            label.Translate(index);
            return label.text;
        }

        Assert.Equal("Next Season", Shown(new(TextId.Simulate, TextId.NextSeason), 1));
        // The label has a single id, so index 1 finds no alternative and yields the error text,
        // which still gets its colon.
        Assert.Equal("ERROR:", Shown(new(TextId.Simulate) { addColon = true }, 1));
        var combined = new TranslateText(TextId.Group, TextId.Stage) { combineTextIds = true, addColon = true, addDots = true };
        Assert.Equal("Group Stage:...", Shown(combined, 0));
        Assert.Equal("", Shown(new(TextId.Simulate) { lockText = true }, 0));
    }

    [Fact]
    public void A_pass_translates_one_label_a_frame()
    {
        var labels = FrameLoop.Add(new LanguageTranslation());
        var (first, second) = (labels.Add(TextId.Yes), labels.Add(TextId.No));
        labels.StartRoutine(labels.TranslateTexts());
        // StartRoutine already runs the first step, so one label is done before a frame has passed
        // and the second waits for host.Step.
        Assert.Equal(("Yes", ""), (first(), second()));

        host.Step();
        Assert.Equal("No", second());
    }
}
