namespace Quorvane.Game;

/// <summary>The colours that a log line can be marked with.</summary>
public enum ColorString
{
    yellow = 0,
    green = 1,
    red = 2,
}
