namespace Ragtag.Workbench;

/// <summary>A verb's command line. Each argument is taken once, and <see cref="Done"/> objects to any that is left.</summary>
public sealed class Arguments(string[] words)
{
    private readonly List<string> left = [.. words];

    public string? Text(string option)
    {
        int at = left.IndexOf(option);
        if (at < 0) return null;
        left.RemoveAt(at);
        return Take(at, $"The option {option} needs a value.");
    }

    /// <summary>Whether an option that takes no value was given.</summary>
    public bool Flag(string option) => left.Remove(option);

    public string RequiredText(string option) => Text(option) ?? throw new StartException($"The option {option} is missing.");

    public int Number(string option, int fallback) => Text(option) is not { } text ? fallback
        : int.TryParse(text, out int number) && number >= 0 ? number
        : throw new StartException($"The option {option} needs a whole number, not \"{text}\".");

    /// <summary>The first argument that no option has taken.</summary>
    public string Positional(string what) => Take(0, $"The {what} is missing.");

    public void Done()
    {
        if (left.Count > 0) throw new StartException($"Unknown option {left[0]}.");
    }

    private string Take(int at, string complaint)
    {
        if (at >= left.Count) throw new StartException(complaint);
        string word = left[at];
        left.RemoveAt(at);
        return word;
    }
}
