namespace Gloomreach.Character.AI;

/// <summary>The beetle boss: a turret that splits into four beetles when it dies.</summary>
public sealed class EnemyBossBeetleAIBehaviour() : WalkingShooterBehaviour(7f)
{
    private const float SplitDistance = 3f;

    private static readonly Vector3[] SplitDirections = [Directions.Left, Directions.Right, Directions.Forward, Directions.Back];

    private bool isDivided;

    /// <summary>Leaves four beetles in the boss's enemy holder; only the first call does anything.</summary>
    public void Divide()
    {
        if (isDivided)
        {
            return;
        }

        isDivided = true;
        foreach (Vector3 direction in SplitDirections)
        {
            Vector3 spot = OnFreeFloor(Owner.Position + (direction * SplitDistance));
            Reinforcements.Summon(UnitType.Enemy_Range_Beetle, spot, Owner.Parent);
        }
    }

    protected override void Fight(SceneObject target)
    {
        Owner.FaceTowards(target.Position);
        AttackTarget(target);
        SetMoving(false);
    }

    protected override void LieDead() => Divide();

    // A beetle inside a wall could not be shot, and the room would never clear.
    private static Vector3 OnFreeFloor(Vector3 point)
    {
        return !Navigation.IsWalkable(point) && Navigation.SamplePosition(point, SplitDistance, out Vector3 nearest)
            ? nearest.WithY(point.Y)
            : point;
    }
}
