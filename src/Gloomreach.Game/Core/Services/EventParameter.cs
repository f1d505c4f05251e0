namespace Gloomreach;

/// <summary>A named value sent with an event: a text or an integer.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string text) => (Name, Value) = (name, text);

    public EventParameter(string name, int number) => (Name, Value) = (name, number);

    public string Name { get; }

    public object Value { get; }
}
