namespace Kalvora.Widgets;

/// <summary>The heights at which panels lie; within one, the panel opened last is on top.</summary>
public enum Layer
{
    /// <summary>Pages and dialogs.</summary>
    Normal,

    /// <summary>The tutorial, which stays over the pages that it opens.</summary>
    Guide,

    /// <summary>The list of a dropdown.</summary>
    Popup,

    /// <summary>Messages and tooltips. They take no input.</summary>
    Notice,
}
