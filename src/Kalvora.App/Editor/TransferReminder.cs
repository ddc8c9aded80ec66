using Kalvora.App.Common;
using Kalvora.Game.Editing;

namespace Kalvora.App.Editor;

/// <summary>Shown while transfers wait for Edit Team, which stores them with the other team.</summary>
sealed class TransferReminder : Strip
{
    public TransferReminder(CreateAndEdit editor)
        : base(
            new IconView(Icon.TriangleAlert) { Ink = Theme.Gold },
            new Paragraph(Texts.TransferStoredWithEditTeam) { Size = 22, Grow = 1, Ink = Theme.Gold },
            new TeamTag(() => editor.Transfers.Partners.FirstOrDefault()) { Name = "transfer-partner", FlagHeight = 32, TextSize = 24, Width = 300 })
    {
        (Name, Padding, Gap) = ("transfer-reminder", (20, Theme.SmallGap), 20);
        Visible = () => editor.Transfers.ArePending;
    }
}
