namespace Gloomreach.Engine;

/// <summary>Templates and other assets that code asks for by name.</summary>
public static class Resources
{
    private static Dictionary<string, object> Assets => Application.Current.Service<Shelf>().Assets;

    public static void Register(string name, object asset) => Assets[name] = asset;

    public static T? Load<T>(string name)
        where T : class => Assets.GetValueOrDefault(name) as T;

    private sealed class Shelf
    {
        public Dictionary<string, object> Assets { get; } = [];
    }
}
