using Kalvora.App.Common;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;

namespace Kalvora.App.Screens;

/// <summary>A template, cup or save as its list shows it: its name, its format and its sizes.</summary>
sealed class TournamentSummary(string name, TournamentFormat? format, int? groups, int? teams, string time = "") : View
{
    public TournamentSummary(Preset preset)
        : this(preset.Name, preset.Format, preset.Groups, preset.Teams)
    {
    }

    public TournamentSummary(SaveSummary save)
        : this(save.Name, save.Format, save.Groups, save.Teams, save.Time)
    {
    }

    /// <summary>Shown in place of the format's icon.</summary>
    public Texture? Logo { get; init; }

    protected override Widget Build() => new Strip(
        Logo is null ? new IconBadge(FormatIcons.Of(format), Tone.Navigate) : new Picture(() => Logo) { Width = 56, Height = 56 },
        new Column(new Label(name) { Bold = true, Ellipsis = true }, new Caption(format?.Name() ?? "")) { Grow = 1, Gap = 0 },
        new Label(time) { Size = 22, Ink = Theme.Caption, Tabular = true, Ellipsis = true, Visible = () => time != "" },
        Size(format.GetValueOrDefault().TablesCaption(groups.GetValueOrDefault()), groups),
        Size(Texts.Teams, teams));

    static Box Size(string caption, int? count) => new(
        new Column(new Label($"{count}") { Bold = true }, new Caption(caption))
        {
            Gap = 0,
            Cross = Align.Center,
            Visible = () => count > 0,
        })
    { Width = 104 };
}
