using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The work of others that the game is made with; a click shows the text of its licence.</summary>
sealed class AttributionsDialog : Dialog
{
    protected override string TitleText => Texts.Attributions;

    protected override Icon TitleIcon => Icon.Scale;

    protected override float CardWidth => 1640;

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

    static ActionRow Entry(Icon icon, Attribution work) =>
        new(icon, Tone.Navigate, work.Name, work.Licence, () => new LicenceDialog(work).Open());

    /// <summary>Some notices run to thousands of lines, so only those in sight are built.</summary>
    sealed class LicenceDialog(Attribution work) : Dialog
    {
        protected override string TitleText => work.Name;

        protected override Icon TitleIcon => Icon.FileText;

        protected override float CardWidth => 1280;

        protected override Widget Content()
        {
            var lines = work.ReadLines();
            return new ScrollView(new Rows<string>(() => lines, (line, _) => new Caption(line)) { RowHeight = 28, Gap = 0 });
        }
    }
}
