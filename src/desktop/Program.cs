/*
 * Reads the arguments, answers a request for help or the version, or else plays the game, and
 * returns 0, BadUsage or Failure. Foreseen errors show their bare message and end in Failure,
 * while any other is shown with its type and thrown on.
 */
using ClosePass.Desktop;

const int Failure = 1;
const int BadUsage = 2;

if (!CommandLine.TryParse(args, out var options, out string complaint))
{
    Console.Error.WriteLine(complaint);
    Console.Error.WriteLine(CommandLine.Usage);
    return BadUsage;
}

// Help wins if both are asked for.
if (options.WantsHelp || options.WantsVersion)
{
    Console.WriteLine(options.WantsHelp ? CommandLine.Usage : $"{App.Name} {App.Version}");
    return 0;
}

// Hooked up before the game starts, so that warnings from its start are printed too.
Log.Written += line =>
{
    if (line.Level != LogLevel.Info || Logg.IsErrorLine(line.Text))
        Console.Error.WriteLine(line.Text);
};

try
{
    GameLoop.Run(options);
    return 0;
}
catch (Exception exception) when (exception is NoWindowException or DataFolderBusyException or DataFolderLockException
    or DataFolderUnwritableException)
{
    FailureBox.Show(exception.Message);
    return Failure;
}
catch (Exception exception)
{
    // The runtime reports it on standard error too, which nobody reads who started the game from the desktop.
    FailureBox.Show($"{App.Name} stopped because of an error it did not expect: {exception.GetType().Name}: {exception.Message}");
    throw;
}
