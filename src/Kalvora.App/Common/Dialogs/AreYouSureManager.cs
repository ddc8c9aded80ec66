/*
 * Asks for confirmation before an operation runs, with one Question at a time. Prepare clears the
 * operation's actionCalled flag and opens a new dialog, whose confirmation comes back through
 * Call, which runs the operation only while that flag is unset.
 */
namespace Kalvora.App.Common;

/// <summary>Owns the confirmation dialog and points it at the operation that asked last.</summary>
public sealed class AreYouSureManager : Singleton<AreYouSureManager>
{
    Question? AreYouSureObject { get; set; }

    public void Prepare(AreYouSure instance)
    {
        instance.actionCalled = false;
        AreYouSureObject?.Close();
        (AreYouSureObject = new Question(instance)).Open();
    }

    /// <summary>Runs the operation, once however often it is confirmed, and closes the dialog.</summary>
    public void Call(AreYouSure instance)
    {
        if (!instance.actionCalled)
            InvokeAction(instance);
    }

    void InvokeAction(AreYouSure instance)
    {
        // Marking and closing come before the action, so confirming again meanwhile does nothing,
        // and a question that the action itself prepares is not closed here.
        instance.actionCalled = true;
        AreYouSureObject?.Close();
        instance.action();
    }

    sealed class Question(AreYouSure asking) : Dialog
    {
        /// <summary>
        /// Read once, so the wording stays fixed while the question is open.
        /// </summary>
        readonly string subject = asking.Subject;

        protected override string TitleText => Texts.AreYouSure;

        protected override Icon TitleIcon => Icon.TriangleAlert;

        protected override Tone Tone => asking.Tone;

        protected override float CardWidth => 760;

        protected override Widget Content() => new Paragraph(subject) { Size = Theme.BodySize };

        protected override IEnumerable<Widget> Buttons() =>
        [
            new Button(Texts.No, Close) { Name = "no", MinWidth = 168 },
            new Button(Texts.Yes, Icon.Check, Confirm) { Name = "yes", MinWidth = 168, Tone = Tone, Solid = true },
        ];

        protected override void Confirm() => Instance.Call(asking);
    }
}
