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

    public int? Number(string option) => Text(option) is { } text ? ToNumber(option, text) : null;

    /// <summary>The numbers of a value such as "3" or "1-20".</summary>
    public IEnumerable<int>? Range(string option) => Text(option)?.Split('-').Select(end => ToNumber(option, end)).ToArray() switch
    {
        null => null,
        [int only] => [only],
        [int first, int last] when first <= last => Enumerable.Range(first, last - first + 1),
        _ => throw new FormatException($"{option} takes a number, or a range from low to high."),
    };

    /// <summary>The members named in a list with commas; none when the option is absent.</summary>
    public List<T> Members<T>(string option)
        where T : struct, Enum =>
        [.. Text(option)?.Split(',').Select(name => ToMember<T>(option, name)) ?? []];

    public T? Member<T>(string option)
        where T : struct, Enum => Text(option) is { } name ? ToMember<T>(option, name) : null;

    public void RejectUnknown()
    {
        if (unread.Count > 0)
        {
            throw new FormatException($"Unknown option {unread[0]}.");
        }
    }

    private static int ToNumber(string option, string text) =>
        int.TryParse(text, out int number) && number >= 0 ? number : throw new FormatException($"{option} takes a whole number.");

    private static T ToMember<T>(string option, string name)
        where T : struct, Enum =>
        Enum.TryParse(name, out T member) && Enum.IsDefined(member)
            ? member
            : throw new FormatException($"{option} takes one of {string.Join(", ", Enum.GetNames<T>())}.");
}
