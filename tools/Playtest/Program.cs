/*
 * Splits the command line into leading command words and the options after them, runs the tool
 * that the words pick, and turns its verdict into the exit code.
 */
using TarviCricket.Playtest;

const string Usage = $"""
    Plays the game without a window.

      drive            answer commands from standard input, one line of JSON each
      gallery DIR      write a picture of every screen and report faults in its text (--only CHAPTER for one chapter)
      monkey           play at random for --minutes N of game time, and print the script that repeats a fault
      career           win every tourney and arena and buy every item, from a fresh install and by input alone
      balance          have the bots bat 300 innings each, and check that skill and gear pay
      bench            time frames and scene changes, and weigh allocation and memory (at each --size given)

    {GameOptions.Help}
      --date MOMENT    start the calendar at a moment, such as 2026-03-14T10:00
    """;

try
{
    // For "gallery out --only x" the words are "gallery" and "out", and the rest is left for the
    // option parser.
    var words = args.TakeWhile(argument => !argument.StartsWith("--")).ToArray();
    if (words is [] || args.Contains("--help"))
    {
        Console.WriteLine(Usage);
        // Asking for help succeeds wherever --help stands; giving no command fails.
        return args.Contains("--help") ? 0 : 1;
    }

    var options = PlaytestOptions.Parse(args[words.Length..]);
    // The patterns also fix the number of words, so "gallery" without a folder is refused as
    // unknown.
    var isSound = words switch
    {
        ["drive"] => DriveCommand.Run(options, Console.In, Console.Out),
        ["gallery", var folder] => Gallery.Run(options, folder),
        ["monkey"] => Monkey.Run(options),
        ["career"] => Career.Run(options),
        ["balance"] => Balance.Run(options),
        ["bench"] => Bench.Run(options),
        _ => throw new StartException($"Unknown command \"{string.Join(' ', words)}\". Try --help."),
    };
    return isSound ? 0 : 1;
}
catch (Exception refusal) when (refusal is StartException or DataFolderException)
{
    // Other exception types are not caught here and end the run with their stack trace.
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
