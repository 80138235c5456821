namespace Quorvane.Game;

/// <summary>A reply or a push from the server.</summary>
public class MessageResponse : MessageBase
{
    private const int SuccessStatus = 1;

    public int Status { get; set; }

    public string? Msg { get; set; }

    /// <summary>Unread JSON; <see cref="WireFormat.Read"/> turns it into a record.</summary>
    public object? Body { get; set; }

    public KError? Error { get; set; }

    public bool IsSuccess => Status == SuccessStatus;

    public virtual void Execute()
    {
    }
}
