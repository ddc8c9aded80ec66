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

/// <summary>Tab buttons over pages, one of which shows. Put <see cref="Bar"/> and <see cref="Pages"/> wherever they belong.</summary>
public sealed class TabSystem
{
    readonly Tab[] tabs;
    int chosen;
    bool disabled;

    public TabSystem(params Tab[] tabs)
    {
        this.tabs = tabs;
        Tabs = [.. tabs.Select(TabButton)];
        TabScreens = [.. tabs.Select((tab, index) => new Box(tab.Page) { Visible = () => activeTab == index })];
        Bar = new Row(Tabs) { Gap = Theme.SmallGap };
        Pages = new Box(TabScreens) { Grow = 1 };
    }

    public IReadOnlyList<Button> Tabs { get; }

    public IReadOnlyList<Widget> TabScreens { get; }

    public Row Bar { get; }

    public Widget Pages { get; }

    /// <summary>The chosen tab, or the first while the chosen one is hidden or disabled.</summary>
    public int activeTab => tabs[chosen].Visible?.Invoke() == false || tabs[chosen].Enabled?.Invoke() == false ? 0 : chosen;

    public void SelectTab(int tabID)
    {
        (chosen, disabled) = (tabID, false);
        tabs[tabID].Selected?.Invoke();
    }

    /// <summary>Locks or unlocks all tab buttons.</summary>
    public void SetDisable(bool value) => disabled = value;

    /// <summary>Scrolls a bar that stands in a scroll view to its last tab.</summary>
    public void ScrollToEnd() => Bar.Lineage().OfType<ScrollView>().FirstOrDefault()?.ScrollToRight();

    Button TabButton(Tab tab, int index) => new(tab.Caption, tab.Icon, () => SelectTab(index))
    {
        Name = tab.Name,
        Flat = true,
        Tone = Tone.Navigate with { Ink = Theme.Caption },
        TextSize = Theme.BodySize,
        Solid = new(() => activeTab == index),
        Visible = tab.Visible,
        Enabled = () => !disabled && (tab.Enabled?.Invoke() ?? true),
    };
}
