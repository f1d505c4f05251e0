/*
 * Moves the line and AimProgress each frame while it aims, and EnemyLazerSightBehaviour turns that
 * progress into the line's width. The burst follows only if the owner can still fire.
 */
namespace Gloomreach.Character;

/// <summary>Holds an aiming line on the target, then fires a quick burst.</summary>
public sealed class WeaponEnemyRangeGolemLazerBehaviour() : EnemyVolleyWeapon(0.1f)
{
    public required LineRenderer lineRenderer;
    public float aimingTime = 2f;

    /// <summary>How much of the aiming is done, from 0 to 1.</summary>
    public float AimProgress { get; private set; }

    protected override IEnumerable<Wait> Perform() => AttackWithAiming();

    private IEnumerable<Wait> AttackWithAiming()
    {
        yield return WaitUpTo(LongPreDelay);
        // Losing the target or the owner's life ends the aiming early. A stun does not, but
        // CanFire then withholds the burst.
        for (float clock = 0f; clock <= aimingTime && IsOwnerAlive && Target is { } target; clock += Time.Delta)
        {
            // With an aiming time of 2, half a second gives 0.25.
            AimProgress = clock / aimingTime;
            AimAt(target);
            yield return Wait.Frame;
        }

        lineRenderer.Enabled = false;
        if (CanFire)
        {
            yield return FireVolley(OpenFire(), waves * spawnPoints.Count);
        }
    }

    private void AimAt(SceneObject target)
    {
        Vector3 muzzle = spawnPoints[0].Position;
        lineRenderer.Enabled = true;
        lineRenderer.PositionCount = 2;
        lineRenderer.SetPosition(0, muzzle);
        // Raising the end by the muzzle's world height keeps the line level when the target stands
        // at height zero.
        lineRenderer.SetPosition(1, target.Position + (Directions.Up * muzzle.Y));
    }
}
