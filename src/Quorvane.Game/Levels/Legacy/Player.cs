namespace Quorvane.Game;

/// <summary>The earlier record of a character.</summary>
public sealed record Player(string _name, float _hp, float _speed);
