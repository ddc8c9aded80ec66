namespace Kalvora.App.Common;

/// <summary>The trophy and the game's name.</summary>
public sealed class Brand : Row
{
    public Brand(Func<string> name, float size)
        : base(new IconView(Icon.Trophy, size * 1.1f) { Ink = Theme.Gold }, new Label(name) { Size = size, Bold = true }) =>
        Gap = size * 0.3f;
}
