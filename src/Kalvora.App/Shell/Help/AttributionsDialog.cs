using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The work of others that the game is made with; a click shows the text of a licence that comes with it.</summary>
sealed class AttributionsDialog : Dialog
{
    protected override string TitleText => Texts.Attributions;

    protected override Icon TitleIcon => Icon.Scale;

    protected override float CardWidth => 1480;

    protected override Widget Content() => new ScrollView(new Column(
        Group(Texts.Fonts, Icon.Type, Attribution.Fonts),
        Group(Texts.Pictures, Icon.Images, Attribution.Pictures),
        Group(Texts.Data, Icon.Database, Attribution.Data),
        Group(Texts.Libraries, Icon.Package, Attribution.Libraries)));

    static Field Group(string title, Icon icon, IEnumerable<Attribution> works) =>
        new(title, new Grid(columns: 3, works.Select(work => Entry(icon, work)))
        {
            spacing = new(Theme.SmallGap, Theme.SmallGap),
        });

    static Widget Entry(Icon icon, Attribution work)
    {
        var strip = new Strip(
            new IconView(icon, 28),
            new Explained(work.Name, work.Licence) { Grow = 1 },
            new IconView(Icon.ChevronRight, 24) { Visible = () => work.HasText });
        return work.HasText ? new Pressable(strip, () => new LicenceDialog(work).Open()) : strip;
    }

    sealed class LicenceDialog(Attribution work) : Dialog
    {
        protected override string TitleText => work.Name;

        protected override Icon TitleIcon => Icon.FileText;

        protected override float CardWidth => 1120;

        protected override Widget Content() => new ScrollView(new Paragraph(work.ReadText()) { Size = Theme.CaptionSize });
    }
}
