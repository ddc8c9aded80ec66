using Kalvora.App.Common;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;

namespace Kalvora.App.Screens;

/// <summary>
/// A template, cup or save as its list shows it: its name, its format and its sizes. A save that cannot be read says so
/// in place of its format.
/// </summary>
sealed class TournamentSummary(
    string name, TournamentFormat? format, int? groups, int? teams, string time = "", bool isReadable = true) : View
{
    public TournamentSummary(Preset preset)
        : this(preset.Name, preset.Format, preset.Groups, preset.Teams)
    {
    }

    public TournamentSummary(SaveSummary save)
        : this(save.Name, save.Format, save.Groups, save.Teams, save.Time, save.IsReadable)
    {
    }

    /// <summary>Shown in place of the format's icon.</summary>
    public Texture? Logo { get; init; }

    protected override Widget Build() => new Strip(
        Logo is null ? Badge() : new Picture(() => Logo) { Width = 56, Height = 56 },
        new Column(new Label(name) { Bold = true, Ellipsis = true }, Kind()) { Grow = 1, Gap = 0 },
        new Label(time) { Size = 22, Ink = Theme.Caption, Tabular = true, Ellipsis = true, Visible = () => time != "" },
        Size(format.GetValueOrDefault().TablesCaption(groups.GetValueOrDefault()), groups),
        Size(Texts.Teams, teams));

    IconBadge Badge() =>
        isReadable ? new IconBadge(FormatIcons.Of(format), Tone.Navigate) : new IconBadge(Icon.TriangleAlert, Tone.Delete);

    Caption Kind() => isReadable
        ? new Caption(format?.Name() ?? "")
        : new Caption(Texts.SaveListedUnreadable) { Name = "unreadable", Ink = Theme.Bad };

    static Box Size(string caption, int? count) => new(
        new Column(new Label($"{count}") { Bold = true }, new Caption(caption))
        {
            Gap = 0,
            Cross = Align.Center,
            Visible = () => count > 0,
        })
    { Width = 104 };
}
