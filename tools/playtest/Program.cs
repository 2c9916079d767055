/*
 * Runs the playtest command named by the first argument, gives it the remaining arguments, and
 * returns its result as the exit code of the process. A UsageException, thrown here or by a
 * command, becomes a message, the usage text and exit code 2. Other exceptions are not caught
 * here.
 */
using ClosePass.Playtest;

// This text is printed as it stands, less the indentation of the closing quotes. It is kept by
// hand, apart from the switch below, so a change to a command's options has to be made here too.
const string Usage = """
    Usage: playtest COMMAND

      run [--window] [--shots] [--log] [--jobs N] [--data-dir DIR] [--out DIR] [--size WxH] SCRIPT...
          Plays scripts. --window draws every frame; --shots draws only those that are saved,
          which is much faster; --log prints the game's log.
      pictures [--out DIR] [--sizes WxH,...] [--script FILE]
          A picture of every screen and popup, at 1280x720, 1024x768 and 2560x1080.
      bench [--window] [--quality Q] [--theme T] [--mode M] [--seconds S] [--allocations]
          A minute (or S seconds) of a six-lane Sunset race (or theme T in mode M); the last
          line is one JSON object of figures.
      traffic [--theme T] [--mode M] [--streets S] [--seed N] [--seconds S] [--detail]
          A minute (or S seconds) of a race driven by the autopilot: the traffic cars that crash
          away from the player's car, and the cars on the 150 m ahead; one JSON object.
      campaign [--missions N] [--seed S] [--log]
          The autopilot plays the missions in order, buying what it can afford, with duels and
          challenges on the way; prints a row a race and the figures of the levels and prices.
      monkey [--seeds A-B] [--minutes M] [--jobs N] [--out DIR]
          Random legal play, a seed to a process, the odd seeds with the sample remote
          configuration; a failing seed leaves a script that repeats it.
      garbage
          Every stored key spoilt four ways in turn; each time the game must boot and race.
      kills [--count N] [--seed S]
          The game is killed at random moments while it plays and saves; no progress may be lost.
      soak [--races N] [--window]
          Races in one process; memory and counts of objects, tweens and subscriptions (and with
          --window, of GPU resources) stay flat.
      mix [--seconds S] [--mode M] [--out DIR]
          Records a race's sound as the mix and as stems, into WAV files and a spectrogram;
          prints the levels of each.

    See docs/playtest.md.
    """;

// The arguments are read inside the try as well, so a UsageException raised while reading them
// also ends in the usage text.
try
{
    // Skip accepts an empty list, and FirstOrDefault then gives null, which falls to the last arm.
    // Starting without arguments therefore prints the usage instead of failing on an index.
    var arguments = new Arguments(args.Skip(1));
    // Names match exactly, case included: "bench --seconds 10" reaches BenchCommand with the last
    // two words, while "Bench" is an unknown command.
    return args.FirstOrDefault() switch
    {
        "run" => RunCommand.Execute(arguments),
        "launch" => LaunchCommand.Execute(arguments),
        "pictures" => PicturesCommand.Execute(arguments),
        "bench" => BenchCommand.Execute(arguments),
        "campaign" => CampaignCommand.Execute(arguments),
        "traffic" => TrafficCommand.Execute(arguments),
        "monkey" => MonkeyCommand.Execute(arguments),
        "monkey-one" => MonkeyCommand.PlayOne(arguments),
        "garbage" => GarbageCommand.Execute(arguments),
        "kills" => KillsCommand.Execute(arguments),
        "kills-victim" => KillsCommand.PlayVictim(arguments),
        "soak" => SoakCommand.Execute(arguments),
        "mix" => MixCommand.Execute(arguments),
        _ => throw new UsageException("Name a command."),
    };
}
catch (UsageException exception)
{
    // Both go to standard error, which keeps them out of the figures that commands print for other
    // programs to read.
    Console.Error.WriteLine(exception.Message);
    Console.Error.WriteLine(Usage);
    return 2;
}
