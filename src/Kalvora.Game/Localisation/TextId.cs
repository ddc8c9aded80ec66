namespace Kalvora.Game.Localisation;

/// <summary>The ids that <see cref="Language.GetText"/> takes: a constant for each name in Texts/en.txt.</summary>
public static partial class TextId;
