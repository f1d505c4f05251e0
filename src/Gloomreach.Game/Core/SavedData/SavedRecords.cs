/*
 * Turns stored text into fresh objects and back. Each getter fills an empty object entry by entry
 * through a reader that keeps what it can and returns false if anything was lost. On false the
 * getter reports the key, then saves the surviving entries, so a read can also write. The setters
 * serialise the whole object over the old text.
 */
using System.Text.Json;

namespace Gloomreach;

/// <summary>
/// The stored JSON forms of the inventory, the talents and the campaign's skills. A damaged text is kept aside and
/// replaced by whatever could be read from it, so one bad entry costs the player that entry alone.
/// </summary>
internal static class SavedRecords
{
    public static PlayerInventory GetInventory(string key)
    {
        PlayerInventory inventory = new();
        if (!ReadList(key, "items", inventory.items, ReadItem))
        {
            // Reported before the write below, while the key still holds the damaged text.
            Preferences.ReportDamaged(key);
            SetInventory(key, inventory);
        }

        return inventory;
    }

    public static void SetInventory(string key, PlayerInventory inventory) =>
        Preferences.SetString(key, JsonSerializer.Serialize(inventory, SavedJson.Default.PlayerInventory));

    public static PlayerCollectedUpgradesData GetUpgrades(string key)
    {
        PlayerCollectedUpgradesData upgrades = new();
        if (!ReadList(key, "collectedUpgrades", upgrades.collectedUpgrades, ReadSkill))
        {
            Preferences.ReportDamaged(key);
            SetUpgrades(key, upgrades);
        }

        return upgrades;
    }

    public static void SetUpgrades(string key, PlayerCollectedUpgradesData upgrades) =>
        Preferences.SetString(key, JsonSerializer.Serialize(upgrades, SavedJson.Default.PlayerCollectedUpgradesData));

    public static Dictionary<PlayerTalentsType, int> GetTalents(string key)
    {
        Dictionary<PlayerTalentsType, int> talents = [];
        // Absent talents are stored at once as an empty object, whereas the two list getters leave
        // an absent key unwritten.
        if (!Preferences.HasKey(key))
        {
            SetTalents(key, talents);
        }
        else if (!ReadTalents(key, talents))
        {
            Preferences.ReportDamaged(key);
            SetTalents(key, talents);
        }

        return talents;
    }

    public static void SetTalents(string key, Dictionary<PlayerTalentsType, int> talents)
    {
        // Talents are saved by member name, the form ReadTalents accepts; a value with no member
        // would become a number as text and be rejected on reading.
        Dictionary<string, int> levels = talents.ToDictionary(talent => talent.Key.ToString(), talent => talent.Value);
        Preferences.SetString(key, JsonSerializer.Serialize(levels, SavedJson.Default.DictionaryStringInt32));
    }

    /// <returns>Whether the stored text was whole.</returns>
    private static bool ReadTalents(string key, Dictionary<PlayerTalentsType, int> talents)
    {
        if (ParseObject(key) is not JsonElement root)
        {
            return false;
        }

        bool isWhole = true;
        foreach (JsonProperty member in root.EnumerateObject())
        {
            // The &= operator does not short-circuit, so entries after a bad one are still read. A
            // name stored twice, with levels 2 and then 3, keeps 2 and makes the result false.
            isWhole &= EnumNames.TryParse(member.Name, out PlayerTalentsType talent)
                && TryReadInt(member.Value, out int level)
                && talents.TryAdd(talent, level);
        }

        return isWhole;
    }

    /// <returns>Whether the stored text was absent or whole.</returns>
    private static bool ReadList<T>(string key, string member, List<T> list, Func<JsonElement, List<T>, bool> readEntry)
    {
        if (!Preferences.HasKey(key))
        {
            return true;
        }

        // Without a usable array the list stays empty, and the getter then stores that empty list.
        if (ParseObject(key) is not JsonElement root
            || !root.TryGetProperty(member, out JsonElement entries)
            || entries.ValueKind != JsonValueKind.Array)
        {
            return false;
        }

        bool isWhole = true;
        foreach (JsonElement entry in entries.EnumerateArray())
        {
            isWhole &= readEntry(entry, list);
        }

        return isWhole;
    }

    private static bool ReadItem(JsonElement entry, List<PlayerInventoryItemData> items)
    {
        PlayerInventoryItemData? item;
        try
        {
            item = entry.Deserialize(SavedJson.Default.PlayerInventoryItemData);
        }
        catch (JsonException)
        {
            return false;
        }

        if (item is null)
        {
            return false;
        }

        // An item of an unknown kind is still the player's, and may be known again after an update.
        if (!Enum.IsDefined(item.slot))
        {
            // An unknown slot moves the item to the bag and still counts as whole, so this alone
            // triggers neither a report nor a rewrite.
            item.slot = InventorySlotType.None;
        }

        items.Add(item);
        return true;
    }

    private static bool ReadSkill(JsonElement entry, List<SkillType> skills)
    {
        // Unlike an item of unknown kind, a number that matches no skill is dropped and counts as
        // damage.
        if (!TryReadInt(entry, out int value) || !Enum.IsDefined((SkillType)value))
        {
            return false;
        }

        skills.Add((SkillType)value);
        return true;
    }

    private static bool TryReadInt(JsonElement element, out int value)
    {
        value = 0;
        // The kind is tested first because TryGetInt32 throws on anything but a number; 2.5 passes
        // that test but gives false.
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }

    /// <summary>
    /// Null stands for both malformed text and valid JSON of another kind, such as [1], so callers
    /// can look up or enumerate members without an exception.
    /// </summary>
    private static JsonElement? ParseObject(string key)
    {
        try
        {
            JsonElement root = JsonElement.Parse(Preferences.GetString(key, ""));
            return root.ValueKind == JsonValueKind.Object ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
