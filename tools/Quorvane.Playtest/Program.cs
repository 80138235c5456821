using Quorvane.Playtest;

const string Usage = """
    usage: scripts/playtest COMMAND
      shots DIR [--language NAME] [--only TEXT]   a PNG of every scene and popup (TEXT picks tours by name)
      levels [--seed N] [--only TEXT]             two bots play every level (TEXT picks those whose name holds it,
                                                  with or without the zero: "rescue/4" is 04 and 40; a Mission brings
                                                  the Endless levels that borrow its map)
      economy [--seed N] [--levels N]             what a player who pays nothing gets when, at N levels a day
      replay LEVEL DIR [--seed N] [--bot NAME]    pictures of the careful or the reckless bot's run, as on "rescue/07"
      soak [--seed N] [--minutes M] [--seeds K]   M minutes of game time of random abuse for each of K seeds from N on
      bench [--only start|step|draw]              timings and memory, one "name value" line each
    """;

try
{
    var line = new Arguments(args);
    return args switch
    {
        ["shots", var folder, ..] => Gallery.Run(folder, line.Text("--language") ?? "English", line.Text("--only") ?? ""),
        ["levels", ..] => LevelsCommand.Run(line.Number("--seed", 1), line.Text("--only") ?? ""),
        ["economy", ..] => EconomyCommand.Run(line.Number("--seed", 1), line.Number("--levels", 12)),
        [LevelWorkers.Command, ..] => LevelWorkers.Serve(line.Number("--seed", 1)),
        ["replay", var level, var folder, ..] =>
            Replay.Run(level, folder, line.Number("--seed", 1), line.Text("--bot") ?? "careful"),
        ["soak", ..] => SoakCommand.Run(line.Number("--seed", 1), line.Number("--seeds", 1), line.Number("--minutes", 60)),
        ["bench", ..] => BenchCommand.Run(line.Text("--only") ?? ""),
        _ => throw new UsageException("Name a command."),
    };
}
catch (UsageException exception)
{
    Console.Error.WriteLine($"{exception.Message}\n{Usage}");
    return 2;
}
