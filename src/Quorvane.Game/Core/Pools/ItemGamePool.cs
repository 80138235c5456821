namespace Quorvane.Game;

/// <summary>How many copies of a template a pool makes in advance.</summary>
public sealed record ItemGamePool(Template? item, int numItem);
