/*
 * Waits a random time, then launches a single shell without going through FireVolley, so the delay
 * between shots plays no part and IsWindingUp stays true until the shell is away.
 */
namespace Gloomreach.Character;

/// <summary>Drops one shell from high above the spot where the hero stands.</summary>
public sealed class WeaponEnemyArtilleryBehaviour() : EnemyVolleyWeapon(0f)
{
    private const float DropHeight = 30f;

    private static readonly Quaternion StraightDown = Rotations.Euler(90f, 0f, 0f);

    protected override bool CarriesCurses => false;

    protected override IEnumerable<Wait> Perform() => PerformArtillery();

    private IEnumerable<Wait> PerformArtillery()
    {
        yield return WaitUpTo(LongPreDelay);
        if (CanFire && EnemyLookups.Hero is { } hero)
        {
            // The hero's position is read after the wait and the shell does not start from a spawn
            // point.
            Launch(hero.Position + (Directions.Up * DropHeight), StraightDown, OpenFire());
        }
    }
}
