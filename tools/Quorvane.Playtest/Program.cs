using Quorvane.Playtest;

const string Usage = """
    usage: scripts/playtest COMMAND
      shots DIR [--language NAME] [--only TEXT]   a PNG of every scene and popup (TEXT picks tours by name)
    """;

try
{
    var line = new Arguments(args);
    return args switch
    {
        ["shots", var folder, ..] => Gallery.Run(folder, line.Text("--language") ?? "English", line.Text("--only") ?? ""),
        _ => throw new UsageException("Name a command."),
    };
}
catch (UsageException exception)
{
    Console.Error.WriteLine($"{exception.Message}\n{Usage}");
    return 2;
}
