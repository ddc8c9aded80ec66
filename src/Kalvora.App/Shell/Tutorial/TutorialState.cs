namespace Kalvora.App.Shell;

/// <summary>One step of the tutorial. Widgets are known by their names.</summary>
public sealed record TutorialState(int textID)
{
    /// <summary>The text id of the header; 0 leaves it as it is.</summary>
    public int currentTutorial { get; init; }

    /// <summary>The widgets that the hole takes in; with none there is no hole.</summary>
    public IReadOnlyList<string> viewPort { get; init; } = [];

    /// <summary>The control in the hole, or the group of controls, whose click leads on.</summary>
    public string? Awaited { get; init; }

    /// <summary>A click on the bubble leads on.</summary>
    public bool clickText => Awaited is null;

    public int textWidth { get; init; } = 450;

    public int fontSize { get; init; } = 40;

    public TextPosition textPosition { get; init; } = TextPosition.Center;

    public Align textAlignment { get; init; } = Align.Start;

    /// <summary>Wait a second before showing the step.</summary>
    public bool needsTween { get; init; }

    /// <summary>What is lit cannot be used.</summary>
    public bool disableRaycastViewport { get; init; }

    /// <summary>Run <see cref="action"/> when the step is left, and not before it is shown.</summary>
    public bool executeActionOnClick { get; init; }

    public Action? action { get; init; }
}
