namespace Gloomreach.Character.AI;

/// <summary>
/// Lays a lane on the floor for a soldier's dash: faint while it follows the hero, bold once the goal is fixed.
/// </summary>
public sealed class EnemyDashTelegraphBehaviour : Component
{
    private const float FaintAlpha = 0.4f;
    private const float ArrivedDistance = 0.5f;

    /// <summary>Turned towards the goal; holds the strip and its tip.</summary>
    public required SceneObject lane;

    /// <summary>One unit long, and stretched to the goal.</summary>
    public required SceneObject strip;

    public required SceneObject tip;

    private EnemyMiniBossSkeletonSoldierAIBehaviour soldier = null!;
    private AIBehaviour aiBehaviour = null!;

    protected override void OnCreate()
    {
        soldier = Get<EnemyMiniBossSkeletonSoldierAIBehaviour>();
        aiBehaviour = Get<AIBehaviour>();
    }

    protected override void OnLateFrame()
    {
        Vector3 way = WayAhead();
        float length = way.Length();
        lane.SetActive(length > ArrivedDistance);
        if (lane.IsActiveSelf)
        {
            lane.Rotation = Rotations.Look(way);
            lane.Tint = Color.White.WithAlpha(soldier.isPerformingDash ? 1f : FaintAlpha);
            strip.LocalScale = new Vector3(1f, 1f, length);
            tip.LocalPosition = Directions.Forward * length;
        }
    }

    private Vector3 WayAhead()
    {
        if (!soldier.isAttacking || soldier.hasHitWallDuringTheDash || !aiBehaviour.target.Exists())
        {
            return Vector3.Zero;
        }

        return ((soldier.isPerformingDash ? soldier.dashFinalPoint : aiBehaviour.target.Position) - Owner.Position).Flat();
    }
}
