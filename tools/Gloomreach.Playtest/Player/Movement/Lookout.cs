/*
 * Turns what is around the hero into circles on the flattened ground, which Footwork weighs when
 * it picks a direction. Each Scan builds a new list from the active scene roots, the living
 * enemies and the current room's traps and open portals, then drops what is out of sight. The one
 * thing remembered between scans is when each shot was first seen, so a caller has to keep one
 * instance and scan repeatedly, as Fighter and Explorer do, or new shots would stay unnoticed.
 */
namespace Gloomreach.Playtest.Player;

/// <summary>Notes the dangers that a person would see around the hero.</summary>
internal sealed class Lookout(SceneObject hero)
{
    private const float SightRange = 18;
    private const float HeroRadius = 0.7f;
    private const float ShotRadius = 1.35f;
    private const float BlastRadius = 2.2f;
    private const float ChestHeight = 1.5f;
    private const float ArmsLength = 2.1f;
    private const float LazerSpeed = 17;
    private const float DeadlyHarm = 12;

    /// <summary>A person needs about this long to take in a new shot.</summary>
    private const float ReactionTime = 0.2f;

    private readonly Dictionary<SceneObject, float> firstSeen = [];

    public List<Hazard> Scan(SceneObject? destination = null)
    {
        // Forgets shots that are gone. Removing during the enumeration works because
        // Dictionary.Remove leaves enumerators valid on modern .NET; adding an entry here would
        // throw.
        foreach (var spent in firstSeen.Keys.Where(shot => !shot.Exists()))
        {
            firstSeen.Remove(spent);
        }

        var hazards = new List<Hazard>();
        foreach (var root in Scenes.Active.Roots)
        {
            if (root.IsActive && root != hero)
            {
                AddLoose(root, hazards);
            }
        }

        foreach (var enemy in DungeonManager.Instance.enemies.Where(enemy => enemy.Exists()))
        {
            var velocity = enemy.Find<RigidBody>()?.Velocity.Flat() ?? default;
            hazards.Add(new Hazard(enemy.Position.Flat(), velocity, RadiusOf(enemy) + ArmsLength, Harm: 1));
            AddDashLane(enemy, hazards);
            AddLazer(enemy, hazards);
        }

        if (DungeonManager.Instance.CurrentRoom is { } room)
        {
            AddFixtures(room, destination, hazards);
        }

        // The distance is taken to the circle, so a falling shot is judged by where it will land,
        // not by where it is now.
        hazards.RemoveAll(hazard => Vector3.Distance(hazard.Position, hero.Position) > SightRange);
        return hazards;
    }

    private static void AddDashLane(SceneObject enemy, List<Hazard> hazards)
    {
        if (enemy.Find<EnemyMiniBossSkeletonSoldierAIBehaviour>() is not { isPerformingDash: true } soldier)
        {
            return;
        }

        var (start, goal) = (enemy.Position.Flat(), soldier.dashFinalPoint.Flat());
        // Lays overlapping circles from the goal back towards the soldier: a dash of 5 gets them
        // at 5, 2.9 and 0.8 along the lane. The starting point needs none, since Scan has already
        // put a circle on the enemy itself.
        for (var along = Vector3.Distance(start, goal); along > 0; along -= ArmsLength)
        {
            hazards.Add(new Hazard(Maths.MoveTowards(start, goal, along), default, RadiusOf(enemy) + ArmsLength, Harm: 1));
        }
    }

    /// <summary>A thick aiming line is as good as a shot on its way.</summary>
    private void AddLazer(SceneObject enemy, List<Hazard> hazards)
    {
        if (enemy.FindInChildren<WeaponEnemyRangeGolemLazerBehaviour>() is { lineRenderer.Enabled: true, AimProgress: > 0.85f })
        {
            var aim = (hero.Position - enemy.Position).Flat().Normalized();
            hazards.Add(new Hazard(enemy.Position.Flat(), aim * LazerSpeed, ShotRadius, Harm: 1));
        }
    }

    private void AddLoose(SceneObject thing, List<Hazard> hazards)
    {
        if (thing.Layer == Layers.MonsterShots && thing.Find<ProjectileController>() is { } shot)
        {
            var wasAnnounced = shot.projectileType == ProjectileType.GolemLazer;
            // TryAdd succeeds on first sight, which only starts the clock; later scans leave that
            // time alone. A shot first seen at 10.0 is therefore reported from 10.2 on. A golem's
            // shot skips the delay because its aiming line gave warning.
            if (wasAnnounced || (!firstSeen.TryAdd(thing, Time.Now) && Time.Now >= firstSeen[thing] + ReactionTime))
            {
                hazards.Add(Predict(shot.physicsBehaviour.rbody));
            }
        }
        else if (thing.Find<ProjectileCanopyBombAOEBehaviour>() is not null)
        {
            hazards.Add(new Hazard(thing.Position.Flat(), default, RadiusOf(thing) + HeroRadius, Harm: 1));
        }
        else if (thing.Find<DeathUnitController>() is { } death)
        {
            // It harms only by touch, and its drift after the hero is foreseen, so that it can be walked round.
            var chase = (hero.Position - thing.Position).Flat().Normalized() * death.movementSpeed;
            hazards.Add(new Hazard(thing.Position.Flat(), chase, TouchRange(thing), DeadlyHarm));
            if (death.isTeleporting && DungeonManager.Instance.CurrentRoom is { } room)
            {
                hazards.Add(new Hazard(room.Owner.Position.Flat(), default, RadiusOf(thing) + ArmsLength, DeadlyHarm));
            }
        }
    }

    /// <summary>How near the middle of something that harms by touch the hero's may come: their radii together.</summary>
    public static float TouchRange(SceneObject thing) => RadiusOf(thing) + HeroRadius;

    /// <summary>A straight shot is dangerous along its line, a falling one where and when it lands.</summary>
    private static Hazard Predict(RigidBody shot)
    {
        var (position, velocity) = (shot.Owner.Position, shot.Velocity);
        var gravity = shot.UseGravity ? -Physics.Gravity.Y : 0;
        // Without gravity, a shot counts as straight unless it dives at 45 degrees or steeper.
        if (gravity == 0 && velocity.Y > -velocity.Flat().Length())
        {
            return new Hazard(position.Flat(), velocity.Flat(), ShotRadius, Harm: 1);
        }

        var drop = position.Y - ChestHeight;
        // Without gravity this is the time down to height zero, otherwise the later root of the
        // fall to chest height. From 6.5 up, with no vertical speed and gravity 10, drop is 5 and
        // fall is 1 second. Max keeps a negative root from giving NaN.
        var fall = gravity == 0
            ? position.Y / -velocity.Y
            : (velocity.Y + MathF.Sqrt(MathF.Max(0, (velocity.Y * velocity.Y) + (2 * gravity * drop)))) / gravity;
        var landing = (position + (velocity * fall)).Flat();
        // The times count from now: a fall of 1 second is dangerous from 0.5 to 1.2.
        return new Hazard(landing, default, BlastRadius, Harm: 1, From: fall - 0.5f, Until: fall + 0.2f);
    }

    private static void AddFixtures(DungeonRoomController room, SceneObject? destination, List<Hazard> hazards)
    {
        foreach (var trap in room.elementsKeepers.SelectMany(keeper => keeper.Children))
        {
            if (trap.IsActive && trap.Find<TrapController>() is not null)
            {
                hazards.Add(new Hazard(trap.Position.Flat(), default, RadiusOf(trap) + HeroRadius, Harm: 0.8f));
            }
        }

        // Walking into a portal by accident would undo the plan.
        foreach (var thing in room.Owner.Children.SelectMany(child => child.Children.Prepend(child)))
        {
            // The destination is exempt, or the hero would shy away from the very portal he was
            // sent to.
            var isOpenPortal = thing.Find<RoomTeleportBehaviour>() is { isActivated: true }
                || thing.Find<DungeonExitPortalController>() is { isExitOpened: true };
            if (isOpenPortal && thing != destination && !DungeonManager.Instance.IsInFight)
            {
                hazards.Add(new Hazard(thing.Position.Flat(), default, BlastRadius, Harm: 1));
            }
        }
    }

    /// <summary>
    /// A box counts as a circle between its half side and a square's half diagonal: 2 by 1 at scale
    /// 1 gives 1.24. Anything else, or no collider, gives 1.
    /// </summary>
    private static float RadiusOf(SceneObject thing) => thing.Find<Collider>() switch
    {
        CapsuleCollider capsule => capsule.Radius * thing.WorldScale.X,
        SphereCollider sphere => sphere.Radius * thing.WorldScale.X,
        BoxCollider box => MathF.Max(box.Size.X, box.Size.Z) * 0.62f * thing.WorldScale.X,
        _ => 1,
    };
}
