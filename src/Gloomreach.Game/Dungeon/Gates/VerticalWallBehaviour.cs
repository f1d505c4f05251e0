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

    private SceneObject? player;
    private Collider? playerCollider;
    private PlayerMovementBehaviour playerMovementBehaviour = null!;
    private PlayerAttackBehaviour playerAttackBehaviour = null!;

    /// <summary>The gate part is to close behind the hero once he has stepped clear of it.</summary>
    private bool isGatePartDue;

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
                isGatePartDue = true;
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

        if (isGatePartDue)
        {
            CloseGatePartBehindHero();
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
            isGatePartDue = false;
            gatePartWall?.SetActive(false);
        }
    }

    /// <summary>
    /// The hero sets the gate off as he steps in, when he may still stand in the doorway. The gate never rises over him: it
    /// waits until he is wholly inside the room, out of its reach, so that he is neither drawn inside it nor shut out.
    /// </summary>
    private void CloseGatePartBehindHero()
    {
        if (player.Exists() && playerCollider is not null
            && (Owner.InverseTransformPoint(player.Position).Z >= 0 || gatePartWall!.Get<Collider>().Overlaps(playerCollider)))
        {
            return;
        }

        isGatePartDue = false;
        gatePartWall!.SetActive(true);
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
