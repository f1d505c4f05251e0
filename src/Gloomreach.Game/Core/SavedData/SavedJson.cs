using System.Text.Json.Serialization;

namespace Gloomreach;

/// <summary>Generated serialisers of the saved records, which spare the first save the cost of reflection.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlayerInventory))]
[JsonSerializable(typeof(PlayerCollectedUpgradesData))]
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class SavedJson : JsonSerializerContext;
