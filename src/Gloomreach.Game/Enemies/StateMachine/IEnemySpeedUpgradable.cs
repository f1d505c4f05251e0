namespace Gloomreach.Character.AI;

/// <summary>A monster whose speeds effects and game modes can change.</summary>
public interface IEnemySpeedUpgradable
{
    /// <summary>Adds to both speeds; negative amounts slow the monster.</summary>
    void UpgradeMovementSpeed(float movementSpeedModifier, float chaseSpeedModifier);
}
