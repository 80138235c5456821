namespace Quorvane.Game;

/// <summary>Carries a <see cref="KError"/> along the error path of a stream.</summary>
public sealed class KException(KError error) : Exception(error.ErrorMessage ?? "")
{
    public KError Error { get; set; } = error;

    public int ErrorCode => (int)Error.Error;
}
