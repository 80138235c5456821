using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>Lets the compiler skip an interpolated debug line, arguments and all, while debug lines are off.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    private DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, out bool enabled)
    {
        enabled = Log.DebugEnabled;
        text = enabled ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
