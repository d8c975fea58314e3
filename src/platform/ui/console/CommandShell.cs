/*
 * Keeps named commands and runs them from typed lines, sending all output through the Printed
 * event. Run splits the line, finds the command and checks the number of words before calling it.
 * The command gets its words with Print as the reporter, so a badly typed integer is printed while
 * the command carries on with 0.
 */
namespace Jigsaw.Platform;

/// <summary>Runs typed lines as named commands, whatever their letter case, and prints what went wrong.</summary>
public sealed class CommandShell
{
    /// <summary>
    /// Keeps the order of registration, so Help lists itself first.
    /// </summary>
    private readonly OrderedDictionary<string, Command> commands = new(StringComparer.OrdinalIgnoreCase);

    public CommandShell() => Register("Help", "Lists the commands", maxArguments: 0, _ => ListCommands());

    public event Action<string>? Printed;

    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void Register(string name, string help, int maxArguments, Action<CommandArguments> run) =>
        commands.Add(name, new Command(help, maxArguments, run));

    public void Run(string line)
    {
        // A null separator splits at any white space; a blank line ends here without an echo.
        if (line.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var words])
            return;
        Print("> " + line.Trim());
        if (!commands.TryGetValue(name, out var command))
            Print($"There is no command \"{name}\". Help lists them.");
        else if (words.Length > command.MaxArguments)
            Print(FormattableString.Invariant($"Too many arguments: {name} takes at most {command.MaxArguments}."));
        else
            Run(command, words);
    }

    private void Run(Command command, string[] words)
    {
        // Only range and overflow errors become a printed line; other exceptions reach the caller
        // of Run.
        try
        {
            command.Run(new CommandArguments(words, Print));
        }
        catch (Exception misfit) when (misfit is ArgumentOutOfRangeException or OverflowException)
        {
            Print("Out of range: " + misfit.Message);
        }
    }

    private void ListCommands()
    {
        foreach (var (name, command) in commands)
            Print($"{name}: {command.Help}");
    }

    private void Print(string line) => Printed?.Invoke(line);

    private sealed record Command(string Help, int MaxArguments, Action<CommandArguments> Run);
}
