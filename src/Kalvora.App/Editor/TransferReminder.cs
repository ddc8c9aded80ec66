using Kalvora.App.Common;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>Shown until both sides of every transfer are saved, with the way to the team that is next.</summary>
sealed class TransferReminder : Strip
{
    public TransferReminder(CreateAndEdit editor)
        : base(
            new IconView(Icon.TriangleAlert) { Ink = Theme.Gold },
            new Paragraph(Texts.TransferNotice) { Size = 22, Grow = 1, Ink = Theme.Gold },
            NextTeam(editor))
    {
        (Name, Padding, Gap) = ("transfer-reminder", (20, Theme.SmallGap), 20);
        Visible = () => editor.Transfers.ArePending || editor.Transfers.TeamsToSave.Count > 0;
    }

    static Pressable NextTeam(CreateAndEdit editor)
    {
        Team? Next() => editor.Transfers.TeamsToSave.FirstOrDefault(team => team.id != editor.Team.id);

        return new Pressable(
            new Row(new TeamTag(Next) { FlagHeight = 32, TextSize = 24, Grow = 1 }, new IconView(Icon.ArrowRight, 28))
            { Padding = (Theme.Gap, 0) },
            () => editor.LoadTeamData(Next() ?? editor.Team))
        {
            Name = "team-to-save",
            Width = 300,
            Height = 56,
            Background = Tone.Navigate.Fill,
            Visible = () => Next() is not null && editor.Draft.State != CustomizationState.Unsaved,
        };
    }
}
