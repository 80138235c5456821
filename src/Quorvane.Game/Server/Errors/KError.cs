using System.Text;

namespace Quorvane.Game;

/// <summary>A failure, from the server or from the client itself.</summary>
public sealed class KError
{
    [ThreadStatic]
    private static StringBuilder? report;

    public KErrorCode Error { get; set; }

    public string? ErrorMessage { get; set; }

    /// <summary>The server asks for the local save to be wiped.</summary>
    public bool ClearData { get; set; }

    public Dictionary<string, List<string>?>? ErrorDetails { get; set; }

    public object? CustomData { get; set; }

    public override string ToString()
    {
        string details = string.Concat(
            (ErrorDetails ?? []).Select(entry => $"{entry.Key}: {string.Join(", ", entry.Value ?? [])} | "));
        return $"TavrelError({Error}, {ErrorMessage}{(details.Length == 0 ? "" : " - Details: " + details)})";
    }

    /// <summary>The message, then a line for each detail.</summary>
    public string GenerateErrorReport()
    {
        (report ??= new StringBuilder()).Clear().Append(ErrorMessage);
        foreach ((string key, List<string>? texts) in ErrorDetails ?? [])
        {
            foreach (string text in texts ?? [])
                report.Append('\n').Append(key).Append(": ").Append(text);
        }

        return report.ToString();
    }
}
