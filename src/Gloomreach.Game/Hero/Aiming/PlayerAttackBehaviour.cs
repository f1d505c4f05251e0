namespace Gloomreach.Character;

/// <summary>Aims for the hero, marks its target, and brings each room's enemies into the fight.</summary>
public sealed class PlayerAttackBehaviour : AutoAttackBehaviour
{
    /// <summary>A debugging switch: the hero fires without aiming.</summary>
    public bool alwaysAttack;

    private readonly List<int> roomsVisitedIDs = [];
    private PlayerTargetTrackerBehaviour targetTrackerBehaviour = null!;

    protected override float distanceRecalculateTime => 0.25f;

    protected override bool IsHeroBusy => base.IsHeroBusy || playerMovementBehaviour.BlockMovement;

    public override void OnEnteredNewRoom(int roomID)
    {
        base.OnEnteredNewRoom(roomID);
        if (GameStatusKeeper.IsNonStopMode && !roomsVisitedIDs.Contains(roomID))
        {
            roomsVisitedIDs.Add(roomID);
            JoinFightWithRoom(roomID);
        }
    }

    public override void FindNearestTarget()
    {
        base.FindNearestTarget();
        if (target is null)
        {
            targetTrackerBehaviour.HideTracker();
        }
        else
        {
            targetTrackerBehaviour.SetTracker(target.Owner);
        }
    }

    /// <summary>Shoots at something that is no enemy, such as a barricade.</summary>
    public void AttackObject(SceneObject target)
    {
        Owner.FaceTowards(target.Position);
        weaponControlSystem.AwaitAttack(target, WeaponAttackTriggerType.Default);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        targetTrackerBehaviour = Get<PlayerTargetTrackerBehaviour>();
    }

    protected override void Fight()
    {
        if (alwaysAttack)
        {
            weaponControlSystem.AwaitAttack(null, WeaponAttackTriggerType.Default);
        }
        else
        {
            base.Fight();
        }
    }

    // The line rises on its way, which lets the hero see over low cover near the enemy.
    protected override (Vector3 Origin, Vector3 Direction) LineOfSightTo(Vector3 enemyPosition) =>
        (Owner.Position + Directions.Up, enemyPosition - Owner.Position + Directions.Up);
}
