namespace Quorvane.Desktop.Tests;

/// <summary>A theory whose cases need a user whom file permissions stop.</summary>
public sealed class UnprivilegedTheoryAttribute : TheoryAttribute
{
    public UnprivilegedTheoryAttribute() => Skip = Unprivileged.Unavailable;
}
