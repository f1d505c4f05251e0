/*
 * Holds a count of keys that OnStartNewDungeonWing refills from the chest settings and that each
 * dropped key lowers by one.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>The budget of chest keys that the kills of one dungeon may drop.</summary>
public sealed class ChestKeysDropManager : Component
{
    public int yellowKeysCountToDrop { get; private set; }

    public bool CanDropKey => yellowKeysCountToDrop > 0;

    private static ChestKeyConfig Rule => SettingsManager.Instance.chests.chestKeyConfig;

    public void OnStartNewDungeonWing() => yellowKeysCountToDrop = Rule.yellowKeysPerDungeonWingCount;

    /// <summary>
    /// Rolls against dropChance alone; whether the budget still allows a key is for the caller to
    /// ask through CanDropKey.
    /// </summary>
    public void TryDropKey(Vector3 position)
    {
        if (Rng.Value <= Rule.dropChance)
        {
            yellowKeysCountToDrop--;
            Rule.yellowKeyPrefab.Instantiate(position, Quaternion.Identity);
        }
    }
}
