namespace Quorvane.Game;

/// <summary>Marks a popup path that is kept for the names it has always had, though nothing opens a popup from it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoTemplateAttribute : Attribute;
