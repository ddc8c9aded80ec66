/*
 * Lets the player pick one of three privacy options and confirm it. The choice lives in the
 * PrivacyPolicy, not in the dialog: tiles toggle it there, and the icons, tiles and confirm button
 * read it back. Confirming goes to the policy, whose Closed event closes the dialog. StartScreen
 * makes one dialog for the first choice and another for a later change.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The three privacy options, of which one is to be confirmed.</summary>
sealed class PrivacyDialog : Dialog
{
    readonly PrivacyPolicy policy;

    public PrivacyDialog(PrivacyPolicy policy)
    {
        this.policy = policy;
        policy.Closed += Close;
    }

    protected override string TitleText => Texts.PrivacyPolicy;

    protected override Icon TitleIcon => Icon.ShieldCheck;

    protected override float CardWidth => 1400;

    protected override Widget Content() => new ScrollView(new Column(
        Statement.Privacy(),
        new Paragraph($"{Texts.ConsentInstruction} {Texts.ConsentExitHint}") { Ink = Theme.Text, Margin = (0, Theme.SmallGap) },
        Option(PrivacyPolicy.Personalised, Texts.ConsentPersonalised),
        Option(PrivacyPolicy.NotPersonalised, Texts.ConsentNotPersonalised),
        Option(PrivacyPolicy.Withdrawn, Texts.ConsentWithdraw))
    { Gap = 12 });

    /// <summary>
    /// The confirm button stays disabled until an option is chosen, while leaving the program is
    /// possible without a choice.
    /// </summary>
    protected override IEnumerable<Widget> Buttons() =>
    [
        new Button(Texts.Exit, Icon.LogOut, Host.Quit) { Tone = Tone.Delete },
        new Spacer(),
        new Button(Texts.Confirm, Icon.Check, Confirm) { Tone = Tone.Create, Solid = true, MinWidth = 240, Enabled = () => policy.Chosen is not null },
    ];

    /// <summary>A withdrawal erases every setting, which the option's own text does not say, so it asks first.</summary>
    protected override void Confirm()
    {
        // Here the policy's own Confirm becomes the action of the question, so a withdrawal takes
        // effect only after the second yes.
        if (policy.Chosen == PrivacyPolicy.Withdrawn)
            new AreYouSure($"{Texts.PrivacyPolicy}\n{Texts.WithdrawalErasesSettings}", policy.Confirm).PrepareAction();
        else
            policy.Confirm();
    }

    /// <summary>
    /// Icon, ink and selection all compare the policy's choice with this option through callbacks,
    /// so choosing another tile changes both without any state to keep in step here.
    /// </summary>
    Tile Option(int option, string text) => new(
        new Row(
            new IconView(new(() => policy.Chosen == option ? Icon.CircleCheck : Icon.Circle), 36)
            {
                Ink = new(() => policy.Chosen == option ? Theme.Text : Theme.Caption),
            },
            new Paragraph(text) { Size = 22, Grow = 1 })
        { Gap = 20 },
        () => policy.Chosen == option,
        () => policy.Toggle(option))
    { Name = $"privacy-{option}", Padding = (Theme.WideGap, 20) };
}
