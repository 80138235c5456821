namespace Quorvane.Game;

/// <summary>Marks a field that an editing tool should show but not change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
