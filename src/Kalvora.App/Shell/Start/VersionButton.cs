namespace Kalvora.App.Shell;

/// <summary>The version in a corner, which tells something about the program when it is pressed.</summary>
static class VersionButton
{
    public static Pressable Of(string text, Action pressed) =>
        new(new Caption(text) { Padding = (12, 4) }, pressed) { Name = "version", AlignX = Align.End };
}
