namespace Quorvane.Engine.Tests;

public sealed class DiskTests
{
    /// <summary>What the player reads for each refusal that the systems report by number, never the system's own text.</summary>
    [Theory]
    [InlineData(28, "No space left on device : '/data/save.tmp'", "the disk is full")]
    [InlineData(122, "Disk quota exceeded : '/data/save.tmp'", "the disk is full")]
    [InlineData(unchecked((int)0x80070070), "There is not enough space on the disk. : 'C:\\data\\save.tmp'", "the disk is full")]
    [InlineData(unchecked((int)0x8007050F), "Disk quota has been exceeded. : 'C:\\data\\save.tmp'", "the disk is full")]
    [InlineData(30, "Read-only file system : '/data/save.tmp'", "the disk is read-only")]
    [InlineData(17, "The file '/data' already exists.", "a file stands where a folder should be")]
    [InlineData(5, "Input/output error : '/data/save.tmp'", "the disk failed to read or write")]
    [InlineData(71, "Protocol error : '/data/save.tmp'", "protocol error")]
    public void ARefusalIsNamedInThePlayersWordsWithoutThePath(int code, string system, string said)
    {
        var exception = new IOException(system, code);

        Assert.Equal(said, Disk.Describe(exception));
        Assert.Equal(said == "the disk is full", Disk.IsFull(exception));
    }

    [Fact]
    public void AFolderOnTheWayThatIsMissingOrAFileIsNamedSo() =>
        Assert.Equal(
            "a folder on the way to it is missing, or is a file",
            Disk.Describe(new DirectoryNotFoundException("Could not find a part of the path '/data/file/save.tmp'.")));

    /// <summary>
    /// A data folder that cannot be made where the player named it, as the system refuses it: each is said in the
    /// player's words, and none by the system's text with its path.
    /// </summary>
    [Theory]
    [InlineData("/proc/quorvane", "it is missing and cannot be made")]
    [InlineData("/sys/quorvane", "permission denied")]
    [InlineData("in-a-file/quorvane", "a folder on the way to it is missing, or is a file")]
    public void AFolderThatCannotBeMadeIsNamedSo(string folder, string said)
    {
        // The places that refuse are Linux's.
        if (!OperatingSystem.IsLinux())
            return;

        string root = Directory.CreateTempSubdirectory("quorvane-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(root, "in-a-file"), "");
            string path = Path.Combine(root, folder);
            Exception refusal = Assert.ThrowsAny<Exception>(() => Directory.CreateDirectory(path));

            Assert.True(Disk.Refused(refusal));
            Assert.Equal(said, Disk.Describe(refusal));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
