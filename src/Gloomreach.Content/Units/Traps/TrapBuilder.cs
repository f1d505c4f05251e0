using Gloomreach.Content.Models;
using static Gloomreach.SoundController;

namespace Gloomreach.Content.Units;

/// <summary>Puts a trap together from its bed, its moving parts and its effects.</summary>
internal sealed class TrapBuilder
{
    /// <summary>The name by which clips find a keyframed trap's moving part.</summary>
    public const string Heart = "Heart";

    /// <summary>Less than the trap looks, so that brushing past its edge is forgiven.</summary>
    private const float TriggerSide = 1.2f;
    private const float TriggerHeight = 1.5f;
    private const float ClearOfPaving = 0.04f;
    private const float EarShot = 22;

    private readonly SceneObject root;
    private readonly TrapController trap;
    private readonly TrapVFXController effects;

    public TrapBuilder(SceneObject root, UnitType type, TrapController.TrapDetonationType detonation, Mesh bed)
    {
        this.root = root;
        root.Layer = Layers.IgnoreRaycast;
        root.Add(new UnitElement { unitType = type });
        root.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(TriggerSide, TriggerHeight, TriggerSide),
            Center = new Vector3(0, TriggerHeight / 2, 0),
        });
        trap = root.Add(new TrapController { detonationType = detonation, yInitialPositionOffset = ClearOfPaving });
        effects = root.Add(new TrapVFXController { trapController = trap });
        Model = root.AddModel(mesh: bed);
        Model.Get<ModelRenderer>().Material.Outline = 0;
        root.Add(new TrapModelSwitcher { model = Model });
        if (detonation == TrapController.TrapDetonationType.ActivationInterval)
        {
            SceneObject warning = Model.AddChild("Warning", new Vector3(0, 0.12f, 0));
            warning.AddDecal(SpriteShape.Zone, Palette.HostileRed, 3, isAdditive: false);
            warning.Add(new TrapWarningLight { trap = trap });
        }
    }

    public SceneObject Model { get; }

    /// <summary>How long a timed trap stays dangerous.</summary>
    public float ActiveSeconds => trap.activationLifeTime;

    public TrapBuilder Idles(params Emitter[] emitters)
    {
        Model.AddEffect("Idle", emitters);
        return this;
    }

    public TrapBuilder Detonates(AssetName sound, Emitter[] emitters)
    {
        SceneObject burst = Model.AddChild("Detonation");
        effects.effects.Add(burst.Add(new ParticleEffect { Emitters = emitters, PlayOnEnable = false }));
        root.AddSoundPlayer(new TrapSoundBehaviour { assetName = sound }).distance = EarShot;
        return this;
    }

    /// <summary>
    /// Adds a part that bobs between two heights and shoots to a third, where a timed trap holds it while it hurts.
    /// </summary>
    public TrapBuilder Thrusts(Mesh mesh, float rest, float bob, float thrust, float speed = 0.3f)
    {
        const float TravelSeconds = 0.12f;
        const float BobSteps = 35;
        bool isTimed = trap.detonationType == TrapController.TrapDetonationType.ActivationInterval;
        root.Add(new TrapSpikeAnimationController
        {
            trapController = trap,
            trapVFXController = effects,
            transformToAnimate = Model.AddPart(Heart, mesh, new Vector3(0, rest, 0)),
            yIdleMoveValue = bob,
            yDetonationMoveValue = thrust,
            idleAnimationSpeed = (bob - rest) / BobSteps,
            detonationAnimationSpeed = speed,
            delayBeforeMoveDown = isTimed ? ActiveSeconds - TravelSeconds : 0.6f,
            moveDownSpeedMultiplier = 0.35f,
        });
        return this;
    }

    /// <summary>Adds a part that loops one clip and plays another at each detonation.</summary>
    public TrapBuilder Animates(
        Mesh mesh,
        Vector3 pivot,
        AnimationClip[] clips,
        Func<KeyframePlayer, TrapController, TrapSkeletalAnimationController> controller)
    {
        Model.AddPart(Heart, mesh, pivot);
        Model.Add(new TrapSkeletalRotationToCameraBehaviour());
        root.Add(controller(Model.Add(new KeyframePlayer { Clips = clips }), trap));
        return this;
    }

    /// <summary>Adds bubbles that rise all the time, each at its own pace.</summary>
    public TrapBuilder Bubbles(Mesh mesh, params Vector3[] springs)
    {
        foreach ((int index, Vector3 spring) in springs.Index())
        {
            SceneObject bubble = Model.AddPart("Bubble", mesh, spring);
            bubble.Add(new TrapBubbleAnimationController
            {
                trapBehaviour = trap,
                transformToAnimate = bubble,
                transofrmToAnimateMeshRenderer = bubble.Get<MeshRenderer>(),
                idleAnimationSpeed = 0.02f + (index * 0.007f),
            });
        }

        return this;
    }

    /// <summary>Adds a ring of large bubbles that rise only at a detonation.</summary>
    public TrapBuilder Boils(Mesh mesh, int count)
    {
        var boil = root.Add(new TrapAcid1AnimationController());
        for (int i = 0; i < count; i++)
        {
            Vector3 spring = Vector3.Transform(new Vector3(0, i % 3 * 0.3f, 0.55f), Rotations.Yaw(360f * i / count));
            SceneObject bubble = Model.AddPart("Boil", mesh, spring);
            bubble.LocalScale = new Vector3(1.3f + (i % 2 * 0.7f));
            bubble.SetActive(false);
            boil.transformsToAnimate.Add(bubble);
        }

        return this;
    }
}
