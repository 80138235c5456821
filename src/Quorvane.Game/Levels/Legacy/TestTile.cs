namespace Quorvane.Game;

/// <summary>A map tile that is a picture and nothing more.</summary>
public sealed record TestTile(Sprite? Sprite);
