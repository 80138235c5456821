namespace Quorvane.Game;

/// <summary>The numbers after an error message, which a player can read out to support.</summary>
public static class ErrorCodeSuffix
{
    public const int LoginFunction = 22;
    public const int DisconnectFunction = 61;
    public const int NetworkCause = 2;

    public static string GetErrorCode(int function, int cause) =>
        $" {function}&{cause}&{(KSocket.IntenetAvaiable ? 1 : 0)}&{PingPanel.PingMs}";
}
