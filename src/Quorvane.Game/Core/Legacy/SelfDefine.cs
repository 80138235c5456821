namespace Quorvane.Game;

/// <summary>A marker with no behaviour.</summary>
public sealed class SelfDefine : Component;
