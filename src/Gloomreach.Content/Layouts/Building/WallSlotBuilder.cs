using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;
using Gloomreach.Content.Units;
using static Gloomreach.Core.Dungeon.GateModelSwitcher;

namespace Gloomreach.Content.Layouts;

/// <summary>Makes a doorway a wall slot, with the one blocker that it needs.</summary>
internal sealed class WallSlotBuilder
{
    private const int BarricadeHits = 3;
    private const float FlyOverTime = 2.4f;

    /// <summary>The time in which the key icon's bar fills.</summary>
    private const float SecondsToUnlock = 2;

    /// <summary>A barricade stands proud of the wall, so that a hero beside the doorway can hit it.</summary>
    private static readonly Vector3 BarricadePosition = new(0, 0, -1.2f);

    /// <summary>
    /// On the room's side of the gate, where the fog of the room beyond does not cover it, but over the gate itself: the
    /// camera looks down at a slant, so a padlock hung out over the floor would be drawn across the hero at the gate.
    /// </summary>
    private static readonly Vector3 LockPosition = new(0, 4.4f, -0.4f);

    /// <summary>The camera sees a gate in a side wall edge on, so there it is thicker.</summary>
    private static readonly Vector3 EdgeOnScale = new(1, 1, 1.4f);

    private readonly Theme theme;
    private readonly VerticalWallBehaviour slot;
    private readonly GateModelSwitcher models;

    public WallSlotBuilder(DoorConnectorBehaviour connector, Theme theme, Side side)
    {
        this.theme = theme;
        SceneObject doorway = connector.Owner.Ancestor(1);
        models = doorway.AddChild("GateModels").Add(new GateModelSwitcher
        {
            isVertical = side.IsVertical(),
            verticalScale = Vector3.One,
            horizontalScale = EdgeOnScale,
        });
        slot = doorway.Add(new VerticalWallBehaviour
        {
            connector = connector,
            wall = doorway.AddChild("Wall"),
            presetType = theme == Theme.Snow
                ? VerticalWallBehaviour.GateModelType.Winter
                : VerticalWallBehaviour.GateModelType.Standard,
        });
        slot.wall.SetActive(false);
    }

    /// <summary>The near side of the passage into a room.</summary>
    public void Block(RoomPlan beyond)
    {
        slot.isActiveOnStart = true;
        switch (beyond.Passage)
        {
            case Passage.Barricade:
                AddBarricade();
                break;
            case Passage.LockedGate:
                AddLockedGate();
                break;
            default:
                AddBranchGate(beyond);
                break;
        }
    }

    /// <summary>The far side, where a gate shuts the hero in for the fight.</summary>
    public void CloseBehindHero(RoomPlan room)
    {
        WaitForBranch(room);
        slot.closeGateOnEnterTheRoom = true;
        // The gate sets the hero down clear of it as it rises, so it may stop him wherever its art stands out.
        slot.gatePartWall = AddBlocker("GatePart", ModelType.GatePart, AddBurningGate);
        slot.gatePartWall.Add(new GatePartController());
        slot.gatePartWall.SetActive(false);
    }

    private SceneObject AddBurningGate(SceneObject parent, Theme look)
    {
        SceneObject gate = GateArt.GatePart(parent, look);
        GateArt.GateFire(gate, look).Add(new GateFireRotationBehaviour { modelSwitcher = models });
        return gate;
    }

    private void AddBarricade()
    {
        SceneObject barricade = AddBlocker("Barricade", ModelType.Destroyable, GateArt.Barricade);
        barricade.LocalPosition = models.Owner.LocalPosition = BarricadePosition;
        MinimapMarkers.Add(barricade, MinimapElementType.Barricade);
        ParticleEffect splinters = GateArt.BarricadeBurst(barricade);
        splinters.Owner.SetActive(false);
        barricade.Add(new DestroyableWallBehaviour
        {
            wallBehaviour = slot,
            hitsToDestroy = BarricadeHits,
            soundController = barricade.AddSoundPlayer(SoundController.AssetName.BarricadeDestroy),
            destroyParticleEffects = [splinters],
        });
        slot.destroyableWall = barricade;
    }

    private void AddLockedGate()
    {
        SceneObject gate = AddBlocker("LockedGate", ModelType.KeyOpenable, GateArt.LockedGate);
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(5, 4, 3.6f), Center = new Vector3(0, 2, -1.8f) });
        MinimapMarkers.Add(gate, MinimapElementType.GateLockedWithKey);
        SceneObject opening = GateArt.LockOpening(gate.AddChild("Opening", LockPosition), theme);
        opening.Add(new LockOpeningSkeletalAnimationRotationToCameraController());
        opening.SetActive(false);
        SceneObject hanger = gate.AddChild("Lock", LockPosition);
        hanger.Add(new LockRotationToCameraController());
        gate.Add(new KeyOpenableWallBehaviour
        {
            wallBehaviour = slot,
            openingTime = SecondsToUnlock,
            keyIconView = KeyIcon.AddTo(gate),
            soundController = gate.AddSoundPlayer(SoundController.AssetName.DoorOpen),
            lockModel = GateArt.Lock(hanger, theme),
            skeletalAnimationObj = opening,
        });
        slot.isKeyOpenable = true;
        slot.keyOpenableWall = gate;
    }

    private void AddBranchGate(RoomPlan beyond)
    {
        WaitForBranch(beyond);
        slot.branchPartWall = AddBlocker("BranchGate", ModelType.BranchPart, GateArt.BranchGate);
        MinimapMarkers.Add(slot.branchPartWall, MinimapElementType.GateLockedWithBossKilling);
        SceneObject room = slot.Owner.Ancestor(1);
        BranchOpenerAnimationController flyOver = room.Find<BranchOpenerAnimationController>()
            ?? room.Add(new BranchOpenerAnimationController { animationTime = FlyOverTime });
        flyOver.sectionsToAnimate.Add(new() { branchIndex = slot.branchIndex, target = slot.Owner });
    }

    private void WaitForBranch(RoomPlan room)
    {
        if (room.Passage == Passage.BranchGate && room.Layout.BranchOf(room.OpenedBy) is { } branch)
        {
            (slot.isBranchOpenable, slot.branchIndex) = (true, branch);
        }
    }

    /// <summary>How far a model stands out of its doorway into the room, before it is scaled.</summary>
    private static float ReachOf(SceneObject model) => -model.FindAllInChildren<MeshRenderer>(includeInactive: true)
        .Min(part => part.Owner.LocalPosition.Z + (part.Mesh?.Data.Min.Z ?? 0));

    private SceneObject AddBlocker(string name, ModelType type, Func<SceneObject, Theme, SceneObject> addModel)
    {
        SceneObject model = addModel(models.Owner, theme);
        model.SetActive(false);
        models.models.Add(new GateModel { modelType = type, modelObject = model });

        SceneObject blocker = slot.wall.AddChild(name);
        Vector3 scale = models.isVertical ? models.verticalScale : models.horizontalScale;
        blocker.AddDoorCollider(ReachOf(model) * scale.Z);
        blocker.Add(new GateModelSelector { modelSwitcher = models, modelType = type });
        return blocker;
    }
}
