using System.CommandLine;
using System.CommandLine.Parsing;

namespace Jigsaw.Desktop;

internal static class CommandLine
{
    /// <summary>Null when the arguments only asked for the help or the version, which has then been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        // The usual start has no arguments, and need not wait for the parser to load.
        return args.Length == 0 ? new LaunchOptions() : ParseOptions(args);
    }

    private static LaunchOptions? ParseOptions(string[] args)
    {
        Option<string> dataDir = new("--data-dir")
        {
            HelpName = "DIR",
            Description = $"Where saves, pictures and logs are kept [default: {LaunchOptions.DefaultDataDir}]",
        };
        Option<string> settings = new("--settings") { HelpName = "FILE", Description = "A JSON file of settings" };
        dataDir.Validators.Add(given => RequireName(given, "a folder"));
        settings.Validators.Add(given => RequireName(given, "a file"));
        Option<bool> console = new("--console") { Description = "Allow the developer console (the key below Escape)" };
        Option<bool> software = new("--software") { Description = "Draw without OpenGL" };
        Option<bool> openGl = new("--opengl") { Description = "Draw with OpenGL, even where it runs in software" };
        Option<bool> verbose = new("--verbose") { Description = "Show the log in the terminal too" };
        var command = new RootCommand("Jigsaw, a picture puzzle game.")
        {
            dataDir,
            settings,
            console,
            software,
            openGl,
            verbose,
        };
        command.Validators.Add(given =>
        {
            if (given.GetValue(software) && given.GetValue(openGl))
                given.AddError("--software and --opengl cannot be used together.");
        });

        LaunchOptions? options = null;
        command.SetAction(given =>
        {
            options = new LaunchOptions
            {
                DataDir = given.GetValue(dataDir) ?? LaunchOptions.DefaultDataDir,
                SettingsFile = given.GetValue(settings),
                Console = given.GetValue(console),
                Software = given.GetValue(software),
                OpenGl = given.GetValue(openGl),
                Verbose = given.GetValue(verbose),
            };
        });

        var parsed = command.Parse(args);

        // Words that nothing takes are not an error to the parser when the version is asked for.
        if (parsed.Action == command.Options.OfType<VersionOption>().Single().Action && args.Length > 1)
            throw new StartupException("--version takes no other arguments. Try --help.");
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} Try --help.");
        parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        return options;
    }

    // An empty name would otherwise mean the working folder, or fail with the runtime's own words.
    private static void RequireName(OptionResult given, string kind)
    {
        if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
            given.AddError($"{given.Option.Name} needs the name of {kind}.");
    }
}
