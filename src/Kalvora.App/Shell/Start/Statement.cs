using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>A legal text in short, with a link to the whole of it where an address is set.</summary>
sealed class Statement(Icon icon, string title, string text, string address) : View
{
    public static Statement Terms() => new(Icon.FileText, Texts.TermsAndConditions, Texts.TermsText, Host.Addresses.Terms);

    public static Statement Privacy() => new(Icon.ShieldCheck, Texts.PrivacyPolicy, Texts.PrivacyText, Host.Addresses.PrivacyPolicy);

    protected override Widget Build() => new Strip(
        new IconView(icon, 36) { Ink = Theme.Gold, AlignY = Align.Start },
        new Column(new Label(title) { Bold = true }, new Paragraph(text) { Size = 22, Ink = Theme.Caption }) { Grow = 1, Gap = Theme.SmallGap },
        new Button(Texts.Link, Icon.ExternalLink, () => StartMenu.LinkFunction(address)) { Visible = () => address.Length > 0 })
    { Padding = Theme.WideGap, Gap = 20 };
}
