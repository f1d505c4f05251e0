using System.Text.Json;

namespace Gloomreach;

/// <summary>The values that differ between installations, read from the optional settings.json.</summary>
public sealed record Deployment
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public static Deployment Current => Application.Current.Service<Deployment>();

    public bool EnableConsole { get; init; }

    /// <summary>When it is not given, the game waits for remote sheets only if it has an address for one.</summary>
    public bool? IgnoreWebConfigs { get; init; }

    /// <summary>The address of each remote sheet, by the name of its endpoint setting.</summary>
    public Dictionary<string, string> Sheets { get; init; } = [];

    public string LogMailRecipient { get; init; } = "";

    public string GameIDAndroid { get; init; } = "";

    public string GameIDiOS { get; init; } = "";

    public string ProjectID { get; init; } = "";

    /// <summary>Reads the file if there is one. A bad file is logged and ignored.</summary>
    public static Deployment Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Deployment>(File.ReadAllText(path), Format) ?? throw new JsonException("It holds no object.")
                : new Deployment();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is ignored: {exception.Message}");
            return new Deployment();
        }
    }
}
