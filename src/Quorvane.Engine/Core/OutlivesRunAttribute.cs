namespace Quorvane.Engine;

/// <summary>Marks static state that runs in one process may share, such as a cache of loaded files. Other statics are reset.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class OutlivesRunAttribute : Attribute;
