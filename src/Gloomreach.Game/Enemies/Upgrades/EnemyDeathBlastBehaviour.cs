/*
 * Waits for the unit's quality to be set, then switches the blast's weapon object off unless that
 * quality is in the list. It never switches the object on, so the object has to start out active;
 * an empty list disarms every quality.
 */
namespace Gloomreach.Character.AI;

/// <summary>Takes the death blast away from monsters whose quality does not earn it.</summary>
public sealed class EnemyDeathBlastBehaviour : Component
{
    public required SceneObject deathBlastWeaponObject;
    public List<UnitQualityType> availableForQualities = [UnitQualityType.Elite, UnitQualityType.Berserker];

    private UnitElement unitElement = null!;

    protected override void OnCreate()
    {
        unitElement = Get<UnitElement>();
        Listen(unitElement.OnUnitQualityInitialized, OnUnitQualityInitialized);
    }

    private void OnUnitQualityInitialized()
    {
        if (!availableForQualities.Contains(unitElement.QualityType))
        {
            deathBlastWeaponObject.SetActive(false);
        }
    }
}
