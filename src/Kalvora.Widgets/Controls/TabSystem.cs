namespace Kalvora.Widgets;

/// <summary>Tab buttons and pages, one of which shows. <see cref="Bar"/> and <see cref="Pages"/> are placed apart.</summary>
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
        chosen = tabID;
        disabled = false;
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
