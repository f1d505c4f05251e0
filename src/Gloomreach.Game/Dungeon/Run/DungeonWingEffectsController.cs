/*
 * Opens a run by waiting for the hero and then either starting a lesson or drawing a random
 * effect. The drawn effects are kept in currentEffects, which HasEffect searches for other code
 * such as the chest slot. Two of the effects also bring a unit into the dungeon, spawned and
 * dismissed through GameManager, so the list must still name an effect when its unit is to be
 * removed.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Draws the run's blessing or curse, or starts a lesson in its place, and says which effect is in force.</summary>
public sealed class DungeonWingEffectsController : Component
{
    private const float DrawDelay = 2f;
    private const int EffectsPerRun = 1;
    private const int FirstLessons = 0;
    private const int MerchantLessons = 2;

    public List<DungeonWingEffectConfig> currentEffects = [];

    public bool HasEffect(DungeonWingEffectType effectType)
    {
        foreach (DungeonWingEffectConfig effect in currentEffects)
        {
            if (effect.type == effectType)
            {
                return true;
            }
        }

        return false;
    }

    public void SetRandomEffects()
    {
        // Must come before the list is replaced, because the old list tells which units to
        // dismiss.
        RemoveCurrentEffects();
        currentEffects = [.. SettingsManager.Instance.dungeonWingEffects.GetRandomEffects(EffectsPerRun)];
        if (currentEffects.Count == 0)
        {
            return;
        }

        ApplyCurrentEffects();
        // The popup gets its own copy of the list, so later changes to currentEffects do not reach
        // it.
        IngameUIManager.InstanceOrNull?.dungeonWingEffectsView.OpenPopup([.. currentEffects]);
    }

    /// <summary>Replaces the effects in force without spawning or removing their units.</summary>
    public void SetDungeonWingEffects(List<DungeonWingEffectType> effects) =>
        currentEffects = [.. SettingsManager.Instance.dungeonWingEffects.GetConfigs(effects).OfType<DungeonWingEffectConfig>()];

    public void ApplyCurrentEffects()
    {
        // Needs the rooms to be registered already, as an empty list would throw here; only the
        // two chasing effects use the position.
        Vector3 startRoom = DungeonManager.Instance.rooms[0].Owner.Position;
        foreach (DungeonWingEffectConfig effect in currentEffects)
        {
            if (effect.type == DungeonWingEffectType.ArtilleryRush)
            {
                GameManager.Instance.SpawnArtilleryUnit(startRoom);
            }
            else if (effect.type == DungeonWingEffectType.DeathChasing)
            {
                GameManager.Instance.SpawnDeathUnit(startRoom + Directions.Up);
            }
        }
    }

    /// <summary>
    /// Dismisses the units only; currentEffects keeps its entries until a caller replaces it.
    /// </summary>
    public void RemoveCurrentEffects()
    {
        if (HasEffect(DungeonWingEffectType.DeathChasing))
        {
            GameManager.Instance.DestroyDeathUnit();
        }

        if (HasEffect(DungeonWingEffectType.ArtilleryRush))
        {
            GameManager.Instance.DestroyArtilleryUnit();
        }
    }

    protected override void OnStart() => StartRoutine(OpenTheRun());

    private IEnumerable<Wait> OpenTheRun()
    {
        // The hero may spawn after this component starts, so the hero is polled once per frame.
        while (GameManager.Instance.Player is null)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(DrawDelay);
        // Until tutorial1 is done, the first lessons replace the draw in any dungeon. After that a
        // merchant level never draws, and starts its own lesson only while tutorial3 is open.
        if (!PlayerDataKeeper.tutorial1)
        {
            TutorialEventsManager.InstanceOrNull?.StartTutorial(FirstLessons);
        }
        else if (GameManager.Instance.dungeonType != DungeonType.Merchant)
        {
            SetRandomEffects();
        }
        else if (!PlayerDataKeeper.tutorial3)
        {
            TutorialEventsManager.InstanceOrNull?.StartTutorial(MerchantLessons);
        }
    }
}
