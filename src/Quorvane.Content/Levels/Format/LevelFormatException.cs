namespace Quorvane.Content;

/// <summary>A fault in a level file. The message starts with the file and the line, as a compiler's does.</summary>
public sealed class LevelFormatException(string file, int line, string problem)
    : Exception($"{file}:{line}: {problem}"), ILineFault
{
    public string File => file;

    public int Line => line;
}
