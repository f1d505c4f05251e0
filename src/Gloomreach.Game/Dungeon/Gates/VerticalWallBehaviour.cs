namespace Gloomreach.Core.Dungeon;

/// <summary>A wall slot: one side of a passage that a barricade, a lock or a branch gate can block.</summary>
public sealed class VerticalWallBehaviour : DungeonRoomPart
{
    private const float AutoAttackDistance = 7f;

    /// <summary>The base wall, which carries whichever blockers the slot has.</summary>
    public required SceneObject wall;
    public SceneObject? destroyableWall;
    public SceneObject? keyOpenableWall;
    public SceneObject? branchPartWall;

    /// <summary>Closes behind the hero in a passage that has been opened for good.</summary>
    public SceneObject? gatePartWall;
    public required DoorConnectorBehaviour connector;
    public bool isActiveOnStart;
    public bool isKeyOpenable;
    public bool isBranchOpenable;
    public bool closeGateOnEnterTheRoom;
    public bool closeGateOnForever;

    /// <summary>The branch whose completion opens this slot.</summary>
    public int branchIndex;
    public List<GateModelPresetData> presets = [];
    public GateModelType presetType;

    /// <summary>How far clear of the risen gate the hero is set down.</summary>
    private const float GateClearance = 0.05f;

    private SceneObject? player;
    private CapsuleCollider? playerCollider;
    private PlayerMovementBehaviour playerMovementBehaviour = null!;
    private PlayerAttackBehaviour playerAttackBehaviour = null!;

    /// <summary>The looks that a gate can have.</summary>
    public enum GateModelType
    {
        Standard = 0,
        Winter = 1,
    }

    /// <summary>Whether the passage has been opened for good.</summary>
    public bool isAlreadyDestroyed { get; private set; }

    public VerticalWallBehaviour? otherWall => connector.OtherWall;

    private GatePartController? gatePartController => gatePartWall?.Find<GatePartController>();

    /// <summary>
    /// Shows the preset model of <see cref="presetType"/> and hides the others; for use while a layout is authored.
    /// </summary>
    public void ApplyPreset()
    {
        foreach (GateModelPresetData preset in presets)
        {
            preset.model.SetActive(preset.presetType == presetType);
        }
    }

    public void OpenDoor() => connector.OpenDoor(roomController.ID);

    /// <summary>Opens the passage for good on both of its sides.</summary>
    public void Breach()
    {
        isAlreadyDestroyed = true;
        if (otherWall is { } other)
        {
            other.destroyableWall?.SetActive(false);
            other.keyOpenableWall?.SetActive(false);
            other.wall.SetActive(false);
            other.isAlreadyDestroyed = true;
        }
    }

    public void OnPlayerSpawned()
    {
        player = GameManager.Instance.Player;
        if (player is not null)
        {
            playerCollider = player.Get<CapsuleCollider>();
            playerMovementBehaviour = player.Get<PlayerMovementBehaviour>();
            playerAttackBehaviour = player.Get<PlayerAttackBehaviour>();
        }
    }

    public void OnNavmeshBuilt()
    {
        StopListening(DungeonBuilderManager.Instance.navMeshBuilder.OnNavmeshBuilt, OnNavmeshBuilt);
        if (isActiveOnStart)
        {
            wall.SetActive(true);
        }

        if (isKeyOpenable || isBranchOpenable)
        {
            destroyableWall?.SetActive(false);
            keyOpenableWall?.SetActive(isKeyOpenable);
            branchPartWall?.SetActive(!isKeyOpenable);
        }
    }

    public void OnEnteringNewRoom(int roomIndex)
    {
        if (!IsOwnRoom(roomIndex))
        {
            return;
        }

        wall.SetActive(true);
        if (isAlreadyDestroyed)
        {
            // A gate that has sunk never rises again, and must not come back as an invisible wall.
            if (closeGateOnEnterTheRoom && gatePartWall is not null && gatePartController is not { isHidden: true })
            {
                CloseGatePartBehindHero();
            }
        }
        else if (!isKeyOpenable)
        {
            destroyableWall?.SetActive(true);
        }
    }

    public void OnRoomCleared(int roomIndex)
    {
        if (!IsOwnRoom(roomIndex))
        {
            return;
        }

        if (isAlreadyDestroyed && !isKeyOpenable)
        {
            if (!closeGateOnForever)
            {
                wall.SetActive(false);
            }

            destroyableWall?.SetActive(false);
            keyOpenableWall?.SetActive(false);
            branchPartWall?.SetActive(false);
        }

        ReleaseGatePart();
    }

    public void OnCompleteDungeonBranch(int branchIndex)
    {
        if (!isBranchOpenable || branchIndex != this.branchIndex)
        {
            return;
        }

        branchPartWall?.SetActive(false);
        branchPartWall?.Find<GateModelSelector>()?.Hide();
        isAlreadyDestroyed = true;
    }

    protected override void OnCreate()
    {
        Listen(Dungeon.OnEnteredNewRoom, OnEnteringNewRoom);
        Listen(Dungeon.OnRoomCleared, OnRoomCleared);
        Listen(Dungeon.OnCompleteDungeonBranch, OnCompleteDungeonBranch);
        Listen(DungeonBuilderManager.Instance.navMeshBuilder.OnNavmeshBuilt, OnNavmeshBuilt);
        Listen(GameManager.Instance.OnPlayerSpawned, OnPlayerSpawned);
    }

    protected override void OnFrame()
    {
        if (GameStatusKeeper.SessionIsFinished || Dungeon.CurrentRoom is not { } currentRoom)
        {
            return;
        }

        if (GameStatusKeeper.IsArenaMode && (currentRoom != roomController || !currentRoom.IsCleared))
        {
            return;
        }

        // An empty room may only be drawing breath before its next wave.
        if (currentRoom.GetEnemiesCount() == 0 && (currentRoom.AllEnemiesHasBeenSpawned || currentRoom.IsCleared))
        {
            ReleaseGatePart();
        }

        if (destroyableWall is { IsActive: true } && IsHeroReadyToBreakThrough())
        {
            playerAttackBehaviour.AttackObject(destroyableWall);
        }
    }

    private void ReleaseGatePart()
    {
        if (!closeGateOnForever)
        {
            gatePartWall?.SetActive(false);
        }
    }

    /// <summary>
    /// The gate rises as the hero steps in, when he may still stand in the doorway. It never rises over him: it sets him
    /// down just inside the room, clear of its reach, so that he is shut in with the fight and nothing of it is left out.
    /// </summary>
    private void CloseGatePartBehindHero()
    {
        SceneObject gate = gatePartWall!;
        gate.SetActive(true);
        if (!player.Exists() || playerCollider is null || gate.Find<BoxCollider>() is not BoxCollider box)
        {
            return;
        }

        // Distances are measured outwards from the doorway, so the gate's inner face is its least one.
        Vector3 outward = Owner.Forward;
        float OutwardOf(Vector3 point) => Vector3.Dot(point - Owner.Position, outward);
        Vector3 least = box.Center - (box.Size / 2);
        Vector3 most = box.Center + (box.Size / 2);
        float innerFace = MathF.Min(
            OutwardOf(box.Owner.TransformPoint(least)),
            OutwardOf(box.Owner.TransformPoint(most)));
        float overlap = OutwardOf(player.Position) - (innerFace - playerCollider.Radius - GateClearance);
        if (overlap > 0)
        {
            player.Position -= outward * overlap;
        }
    }

    private bool IsHeroReadyToBreakThrough() =>
        DistanceDataHelper.GetDistance(player, Owner, false) < AutoAttackDistance
        && !playerMovementBehaviour.IsMoving
        && (PlayerDataKeeper.allTutorialsComplete || (!Dungeon.IsInFight && !GameStatusKeeper.IsTutorAnimationShowing));

    /// <summary>The model of one look.</summary>
    public sealed class GateModelPresetData
    {
        public GateModelType presetType;
        public required SceneObject model;
    }
}
