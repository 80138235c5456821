namespace Quorvane.Game;

/// <summary>The languages that the chooser offers, by their English names.</summary>
public sealed record LanguageSpriteDictionary(IReadOnlyList<string> Value);
