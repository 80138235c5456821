namespace Quorvane.Engine;

/// <summary>Marks static state that the runs of one process may share, such as loaded files. Other statics are reset.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class OutlivesRunAttribute : Attribute;
