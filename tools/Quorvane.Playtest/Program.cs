/*
 * Picks one playtest command from the first argument, lets Arguments check the rest against the
 * places and options that command takes, and returns its exit code. Each local function turns
 * parsed options into a typed call and supplies the defaults. A UsageException thrown anywhere
 * below, even deep in a command, ends here as a message on the error stream.
 */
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

// Only the message for an unknown command reads this list, so a new command needs its name here as
// well as an arm in the switch. The command of LevelWorkers is served but not listed.
string[] commands = ["shots", "levels", "economy", "replay", "soak", "bench"];
try
{
    // Arms are tried from the top, so the one that catches any other word must stay last.
    return args switch
    {
        [] => throw new UsageException(""),
        ["shots", ..] => Shots(new Arguments(args, ["DIR"], "--language NAME", "--only TEXT")),
        ["levels", ..] => Levels(new Arguments(args, [], "--seed N", "--only TEXT")),
        ["economy", ..] => Economy(new Arguments(args, [], "--seed N", "--levels N")),
        [LevelWorkers.Command, ..] => LevelWorkers.Serve(new Arguments(args, [], "--seed N").Number("--seed", 1)),
        ["replay", ..] => Replayed(new Arguments(args, ["LEVEL", "DIR"], "--seed N", "--bot NAME")),
        ["soak", ..] => Soak(new Arguments(args, [], "--seed N", "--minutes M", "--seeds K")),
        ["bench", ..] => Bench(new Arguments(args, [], "--only start|step|draw")),
        [var command, ..] =>
            throw new UsageException($"There is no command \"{command}\"; there are {string.Join(", ", commands)}."),
    };
}
catch (UsageException exception)
{
    // Without a command the whole usage is the answer; otherwise one line says what is wrong.
    Console.Error.WriteLine(exception.Message.Length > 0 ? exception.Message : Usage);
    // Two sets wrong usage apart from the 1 that levels returns for missed balance.
    return 2;
}

static int Shots(Arguments line)
{
    // The first language is the default, read even when --language is given, so the list must not
    // be empty.
    string[] languages = Gallery.Languages();
    return Gallery.Run(line.Place(0), line.OneOf("--language", languages[0], languages), line.Text("--only") ?? "");
}

static int Levels(Arguments line) => LevelsCommand.Run(line.Number("--seed", 1), line.Text("--only") ?? "");

static int Economy(Arguments line) => EconomyCommand.Run(line.Number("--seed", 1), line.Number("--levels", 12));

static int Replayed(Arguments line) =>
    Replay.Run(line.Place(0), line.Place(1), line.Number("--seed", 1), line.OneOf("--bot", "careful", ["careful", "reckless"]));

// Seeds go before minutes here, the reverse of the usage text; both are numbers, so a swap would
// still compile.
static int Soak(Arguments line) =>
    SoakCommand.Run(line.Number("--seed", 1), line.Number("--seeds", 1), line.Number("--minutes", 60));

static int Bench(Arguments line) => BenchCommand.Run(line.OneOf("--only", "", ["start", "step", "draw"]));
