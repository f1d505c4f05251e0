namespace Gloomreach.Playtest.Player;

/// <summary>Reads from the dungeon what there is to do.</summary>
internal sealed class Errands(SceneObject hero)
{
    private const float HurtShare = 0.8f;
    private const float ShovingRange = 3;

    /// <summary>A barrel this near a doorway of the room can block it, on whichever side of the door it stands.</summary>
    private const float DoorwayReach = 5;

    /// <summary>A barrel this near the end of a way that falls short is what cuts it short.</summary>
    private const float BlockingRange = 2.5f;

    private readonly HashSet<DungeonRoomController> visited = [];

    /// <summary>What each room was built with. Whatever appears later is loose in the scene or in one of the room's holders.</summary>
    private readonly Dictionary<DungeonRoomController, List<Component>> fixtures = [];

    private static DungeonManager Dungeon => DungeonManager.Instance;

    public IEnumerable<Errand> All()
    {
        // A cleared room that the fog no longer hides has been seen, though the hero may have been carried out of it before its
        // fight was over.
        visited.Add(Dungeon.CurrentRoom!);
        visited.UnionWith(Dungeon.rooms.Where(room => room.IsCleared && room.fogOfWar is not { IsActive: true }));
        var loose = Scenes.Active.Roots.SelectMany(root => root.Components);
        return Dungeon.rooms.SelectMany(InRoom).Concat(loose.SelectMany(For));
    }

    public IEnumerable<Errand> Wanderings() =>
        Scenes.FindAll<TutorialTriggerZoneController>().Select(zone => new Errand(Urgency.Wander, zone.Owner) { Stay = 0.2f })
            .Concat(Dungeon.rooms.Select(room => IntoRoom(room, Urgency.Wander)))
            .Concat(Scenes.FindAll<ObstacleIndicatorController>().SelectMany(barrel => Shove(barrel.Owner)));

    /// <summary>
    /// Pushing aside the barrel in a doorway at which the way to another errand ends, which is then as urgent as that errand:
    /// such a barrel walls off everything beyond it. Null when no barrel is to blame.
    /// </summary>
    public Errand? ClearWay(Errand blocked, Vector3 wayEnd) => Scenes.FindAll<ObstacleIndicatorController>()
        .Select(barrel => barrel.Owner)
        .Where(barrel => (barrel.Position - wayEnd).Flat().Length() < BlockingRange
            && Dungeon.rooms.Exists(room => IsInDoorway(room, barrel.Position)))
        .MinBy(barrel => (barrel.Position - wayEnd).Flat().Length()) is { } culprit
        ? Shove(culprit, blocked.Urgency)
        : null;

    /// <summary>
    /// Barrels count as walls when a way is sought, so a hero penned in by them has to be told to push. What counts is where a
    /// barrel stands, not the room that it was built in: one can be pushed out of its room into the doorway of the next.
    /// </summary>
    private IEnumerable<Errand> Shove(SceneObject barrel) =>
        IsInOrBeside(Dungeon.CurrentRoom!, barrel.Position) ? [Shove(barrel, Urgency.Wander)] : [];

    private Errand Shove(SceneObject barrel, Urgency urgency) =>
        new(urgency, barrel, barrel.Position + (barrel.Position - hero.Position).Flat().Normalized())
        {
            Slack = ShovingRange + 1,
            Stay = 0.2f,
        };

    private static bool IsInOrBeside(DungeonRoomController room, Vector3 point)
    {
        var offset = Vector3.Abs(point - room.Owner.Position) - (room.Get<BoxCollider>().Size / 2);
        return (offset.X < 0 && offset.Z < 0) || IsInDoorway(room, point);
    }

    private static bool IsInDoorway(DungeonRoomController room, Vector3 point) =>
        room.doors.Exists(door => (door.Owner.Position - point).Flat().Length() < DoorwayReach);

    /// <summary>Anywhere well inside will do: the middle of a room may be a pit.</summary>
    private static Errand IntoRoom(DungeonRoomController room, Urgency urgency)
    {
        var floor = room.Get<BoxCollider>().Size;
        var inside = (MathF.Min(floor.X, floor.Z) / 2) - 1;
        return new Errand(urgency, room.Owner) { Slack = inside - 0.5f, Reach = inside };
    }

    /// <summary>A gate is worked from the floor in front of it, on whichever side can be reached.</summary>
    private static IEnumerable<Errand> BeforeGate(DungeonRoomPart gate, float distance, float stay)
    {
        var fromCenter = gate.Owner.Position - gate.roomController.Owner.Position;
        var room = gate.roomController.Get<BoxCollider>().Size;
        var across = MathF.Abs(fromCenter.X) - (room.X / 2) > MathF.Abs(fromCenter.Z) - (room.Z / 2) ? Directions.Right : Directions.Forward;
        return ((float[])[-distance, distance]).Select(side =>
            new Errand(Urgency.Onward, gate.Owner, gate.Owner.Position + (across * side)) { Stay = stay, Slack = 1 });
    }

    private IEnumerable<Errand> InRoom(DungeonRoomController room)
    {
        if (!fixtures.TryGetValue(room, out var parts))
        {
            fixtures[room] = parts = room.Owner.FindAllInChildren<Component>(includeInactive: true)
                .FindAll(part => part is DungeonRoomPart or PickupController or TeleportActivationButtonController
                    or ChestOpeningBehaviour or ChestSpawnBehaviour);
        }

        if (!visited.Contains(room))
        {
            return parts.Where(part => part is DestroyableWallBehaviour or KeyOpenableWallBehaviour)
                .SelectMany(For).Append(IntoRoom(room, Urgency.Onward));
        }

        var spawned = room.elementsKeepers.SelectMany(keeper => keeper.Children).SelectMany(thing => thing.Components);
        var lurking = room.enemiesKeeper.Children.Select(enemy => new Errand(Urgency.Loot, enemy) { Slack = 3, Reach = 2.5f });
        var errands = parts.Concat(spawned).SelectMany(For).Concat(lurking);
        var hasWavesToCome = !room.AllEnemiesHasBeenSpawned && !room.IsCleared;
        return hasWavesToCome ? errands.Append(IntoRoom(room, Urgency.Loot) with { Stay = 5 }) : errands;
    }

    private IEnumerable<Errand> For(Component thing) => !thing.Owner.IsActive ? [] : thing switch
    {
        HealthPotionController when !IsHurt() => [],
        GateKeyController { canBeCollected: false } => [],
        PickupController { isCollected: false } => [new Errand(Urgency.Loot, thing.Owner) { Slack = 2 }],
        ChestOpeningBehaviour { itemsInChestCount: > 0 } chest when CanOpen(chest) => [new Errand(Urgency.Loot, thing.Owner) { Slack = 2.5f }],
        ChestSpawnBehaviour { spawnedItem: { } loot } => loot.Components.SelectMany(For),
        MerchantController { isMerchantDestroying: false } or AngelController =>
            [new Errand(Urgency.Loot, thing.Owner) { Slack = 3, Reach = 2.2f, Stay = 2.5f }],
        TeleportActivationButtonController { isActivated: false, mainCollider.Enabled: true } =>
            [new Errand(Urgency.Loot, thing.Owner) { Slack = 5 }],
        DestroyableWallBehaviour barricade => BeforeGate(barricade, distance: 4, stay: 6),
        KeyOpenableWallBehaviour gate when GameManager.Instance.RedKeysCount > 0 => BeforeGate(gate, distance: 1.8f, stay: 4),
        BranchOpenerAnimationController opener when Dungeon.branchIndexToOpen != DungeonManager.NoBranch =>
            [IntoRoom(opener.roomController, Urgency.Loot) with { Stay = 8 }],
        RoomTeleportBehaviour { isActivated: true } teleport =>
            [new Errand(IsWorthTaking(teleport) ? Urgency.Loot : Urgency.LastResort, thing.Owner)],
        DungeonExitPortalController { isExitOpened: true } => [new Errand(Urgency.Exit, thing.Owner)],
        _ => [],
    };

    private static bool CanOpen(ChestOpeningBehaviour chest) =>
        chest.chestType == ChestType.Casual || PlayerDataKeeper.chestKeysCount > 0 || !PlayerDataKeeper.allTutorialsComplete;

    private bool IsHurt() => hero.Get<LifeHandler>() is var life && life.CurrentHealth < life.MaxHealth * HurtShare;

    private bool IsWorthTaking(RoomTeleportBehaviour teleport) =>
        teleport.roomController == Dungeon.CurrentRoom
        && teleport.otherTeleportPoint.FindInParents<DungeonRoomController>() is { } beyond
        && (!visited.Contains(beyond) || (teleport.healPlayer && !teleport.playerHasBeenHealed && !GameManager.Instance.finalBossIsKilled));
}
