namespace Gloomreach.Character.Summons;

/// <summary>Aims for a summon. Unlike the hero, it shoots on while the hero is stunned.</summary>
public abstract class SummonAttackBehaviour : AutoAttackBehaviour
{
    private const float EyeHeight = 0.2f;

    protected override float distanceRecalculateTime => 0.5f;

    protected override (Vector3 Origin, Vector3 Direction) LineOfSightTo(Vector3 enemyPosition) =>
        (Owner.Position + (Directions.Up * EyeHeight), enemyPosition - Owner.Position);
}
