using System.Globalization;

namespace Jigsaw.Platform;

/// <summary>The words after a command's name.</summary>
public sealed class CommandArguments(IReadOnlyList<string> words, Action<string> report)
{
    /// <summary>An argument that is missing or no integer is reported, and reads as 0.</summary>
    public int Int(int index)
    {
        string word = words.ElementAtOrDefault(index) ?? "";
        if (!int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            report($"Argument type error: expected int, got \"{word}\".");
        return number;
    }
}
