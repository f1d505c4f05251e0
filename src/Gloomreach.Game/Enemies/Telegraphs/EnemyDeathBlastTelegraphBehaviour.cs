namespace Gloomreach.Character.AI;

/// <summary>Warns of a death blast from the time its monster is badly hurt. It sits on the blast's weapon.</summary>
public sealed class EnemyDeathBlastTelegraphBehaviour : Component
{
    public required LifeHandler lifeHandler;
    public required SceneObject warning;

    /// <summary>The share of its health at which the warning starts.</summary>
    public float healthShare = 0.6f;

    protected override void OnFrame() =>
        warning.SetActive(lifeHandler.IsAlive && lifeHandler.CurrentHealth <= lifeHandler.MaxHealth * healthShare);
}
