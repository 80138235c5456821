namespace Quorvane.Game;

/// <summary>A popup with no behaviour of its own.</summary>
public sealed class FinishBox : BaseBox;
