/*
 * Posts a notice whose text holds "1024x576", "->" and "3x3" and compares its width with that of
 * an AsTyped label of equal size, so a substitution that changes the width fails.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.App.Tests.Shell;

public class NoticesTests
{
    [Fact]
    public void A_notice_draws_the_file_names_in_it_as_they_are_written()
    {
        const string Message = "Kept as /data/1024x576/preferences.txt.damaged -> 3x3";
        using var driver = Driver.Ready();
        DebugCustom.Notify(Message);
        driver.Settle();

        var notice = Finder.VisibleWidgets().OfType<Label>().Single(label => label.Text == Message);
        Assert.Equal(new Label(Message) { Size = notice.Size, AsTyped = true }.NaturalWidth, notice.NaturalWidth, precision: 3);
    }
}
