/*
 * Checks that a size-capped line file moves its full content to an old copy, and that failures on
 * disk lose lines without stopping it. With a cap of 12 bytes and 4 bytes a line, three lines fill
 * a file.
 */
namespace Quorvane.Engine.Tests;

public sealed class CappedFileTests : EngineTest
{
    [Fact]
    public void ItKeepsTheLatestWholeLinesWithinItsCapAcrossRunsAndOutlastsARefusal()
    {
        string path = Path.Combine(Game.DataFolder, "lines.txt");
        // A folder at the file's own path makes the first append fail.
        DirectoryInfo obstacle = Directory.CreateDirectory(path);
        using (var file = new CappedFile(path, maxBytes: 12))
        {
            file.AppendLine("lost");
            obstacle.Delete();
            for (int line = 100; line < 110; line++)
                file.AppendLine($"{line}");
        }

        using (var file = new CappedFile(path, maxBytes: 12))
            file.AppendLine("110");

        Assert.Equal(["106", "107", "108"], File.ReadAllLines(Path.Combine(Game.DataFolder, "lines.old.txt")));
        Assert.Equal(["109", "110"], File.ReadAllLines(path));
    }

    [Fact]
    public void AnOldCopyThatCannotBeReplacedCostsOnlyTheOldLines()
    {
        string path = Path.Combine(Game.DataFolder, "lines.txt");
        // The folder has content, so it cannot be swept away as an empty one.
        Directory.CreateDirectory(Path.Combine(Game.DataFolder, "lines.old.txt", "kept"));
        using (var file = new CappedFile(path, maxBytes: 12))
        {
            for (int line = 100; line < 110; line++)
                file.AppendLine($"{line}");
        }

        Assert.Equal(["109"], File.ReadAllLines(path));
        Assert.True(Directory.Exists(Path.Combine(Game.DataFolder, "lines.old.txt", "kept")));
    }
}
