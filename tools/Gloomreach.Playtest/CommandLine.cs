namespace Gloomreach.Playtest;

/// <summary>The options after a command's name. Each is consumed when it is read, so that misspelt ones are noticed.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> unread = [.. arguments];

    public bool Has(string flag) => unread.Remove(flag);

    public string? Text(string option)
    {
        var index = unread.IndexOf(option);
        if (index < 0)
        {
            return null;
        }

        var value = unread.ElementAtOrDefault(index + 1) ?? throw new FormatException($"{option} needs a value.");
        unread.RemoveRange(index, 2);
        return value;
    }

    public int? Number(string option) => Text(option) is { } text ? int.Parse(text) : null;

    public void RejectUnknown()
    {
        if (unread.Count > 0)
        {
            throw new FormatException($"Unknown option {unread[0]}.");
        }
    }
}
