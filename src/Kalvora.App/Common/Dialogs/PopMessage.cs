namespace Kalvora.App.Common;

/// <summary>The message box: one text, until the user closes it.</summary>
public sealed class PopMessage : Singleton<PopMessage>
{
    readonly MessageBox PopMessageScreen = new();

    /// <summary>The text last asked for.</summary>
    public string message { get; private set; } = "";

    // The colours of a text set its runs apart, as the items of a list.
    string shown = "";

    /// <summary>A small button that explains what stands beside it with the text of that id.</summary>
    public static IconButton HelpButton(int textId, string name) =>
        new(Icon.CircleQuestionMark, Texts.Help, () => Instance.GetMessage(textId), size: 32) { Name = name, Flat = true };

    public void GetMessage(int id) => DisplayMessage(Language.GetText(id));

    /// <summary>Shows a text, in place of the one that an open box shows.</summary>
    public void DisplayMessage(string text)
    {
        message = text;
        shown = Markup.ColourRunsOnLines(text);
        ShowScreen();
    }

    public void ShowScreen() => PopMessageScreen.Open();

    public void CloseScreen() => PopMessageScreen.Close();

    sealed class MessageBox : Dialog
    {
        protected override string TitleText => Texts.ProductTitle;

        protected override Icon TitleIcon => Icon.Info;

        protected override Widget Content() =>
            new ScrollView(new Paragraph(() => Instance.shown) { Name = "message", Size = Theme.BodySize });

        protected override IEnumerable<Widget> Buttons() =>
            [new Button(Texts.Okay, Instance.CloseScreen) { Solid = true, MinWidth = 168 }];

        protected override void Confirm() => Instance.CloseScreen();
    }
}
