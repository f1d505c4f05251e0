namespace Gloomreach.Character;

/// <summary>Throws bombs in an arc at the target, from spawn points that are pitched upward.</summary>
public abstract class EnemyLobWeapon() : EnemyVolleyWeapon(0.33f)
{
    protected override bool CarriesCurses => false;

    protected abstract IEnumerable<Wait> ShotCanopyBomb();

    protected sealed override IEnumerable<Wait> Perform() => ShotCanopyBomb();

    protected override void Shoot(SceneObject spawnPoint, EnemyHit hit)
    {
        if (Target is { } target)
        {
            SceneObject bomb = Launch(spawnPoint.Position, spawnPoint.Rotation, hit);
            bomb.Get<ProjectileCanopyPhysicsBehaviour>().SetPhysicsParameters(target, spawnPoint.EulerAngles.X);
        }
    }
}
