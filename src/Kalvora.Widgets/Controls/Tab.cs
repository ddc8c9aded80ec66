namespace Kalvora.Widgets;

/// <summary>A caption and the page that it shows.</summary>
public sealed record Tab(string Caption, Widget Page)
{
    public Icon Icon { get; init; }

    public string? Name { get; init; }

    public Func<bool>? Visible { get; init; }

    public Func<bool>? Enabled { get; init; }

    /// <summary>Runs when a person chooses the tab.</summary>
    public Action? Selected { get; init; }
}
