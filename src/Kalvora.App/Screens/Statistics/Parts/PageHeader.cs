namespace Kalvora.App.Screens;

/// <summary>A page's title, followed quietly by what the page is about.</summary>
sealed class PageHeader(string title, Func<string> subject)
    : Row(new Title(title), new Label(subject) { Size = Theme.HeadingSize, Ink = Theme.Caption, Ellipsis = true });
