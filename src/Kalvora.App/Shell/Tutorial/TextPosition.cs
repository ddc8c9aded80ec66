namespace Kalvora.App.Shell;

/// <summary>On which side of the lit area the tutorial's bubble goes.</summary>
public enum TextPosition
{
    TopViewPort,
    LeftViewPort,
    BottomViewPort,
    RightViewPort,

    /// <summary>In the middle of the screen.</summary>
    Center,
}
