namespace Quorvane.Content;

/// <summary>A widget's colour. Green goes on, violet is a video, gold pays, red warns.</summary>
public enum Tone
{
    Green,
    Blue,
    Violet,
    Gold,
    Red,
    Cyan,
    Night,
    Grey,
}
