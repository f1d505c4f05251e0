namespace Gloomreach.Content.Models;

/// <summary>What stands in a doorway. Each method adds and returns a child that is 4 units wide along x.</summary>
public static class GateArt
{
    /// <summary>The clip of <see cref="LockOpening"/>, which plays by itself when that object is switched on.</summary>
    public const string OpeningClip = "Open";

    /// <summary>Where a closed door or gate burns.</summary>
    public static readonly IReadOnlyList<Vector3> FirePlaces = [new(-1.2f, 0, -0.45f), new(1.2f, 0, -0.45f)];

    private const string Moving = "Moving";
    private const float GateFireHeight = 1.9f;

    private static readonly AnimationClip Rise = new AnimationClip("Rise", 0.35f)
        .Move(Moving, Curves.Keys((0, 0, -2.6f, 0), (0.6f, 0, 0.25f, 0), (1, 0, 0, 0)));

    private static readonly AnimationClip Hover = new AnimationClip("Idle", 2).Move(Moving, Curves.Wave(0, 0.15f, 0));

    private static readonly AnimationClip Unlock = new AnimationClip(OpeningClip, 0.9f)
        .Move("Shackle", Curves.Keys((0, 0, 0, 0), (0.2f, 0, 0.4f, 0)))
        .Turn("Shackle", Curves.Keys((0.2f, 0, 0, 0), (0.45f, 0, 0, 35)))
        .Scale(Moving, Curves.Keys((0, 1), (0.2f, 1.35f), (0.65f, 1.25f), (1, 0)));

    private static readonly Emitter Dust = new()
    {
        Shape = SpriteShape.Puff,
        IsAdditive = false,
        Burst = 8,
        Scatter = new(1.8f, 0, 0.3f),
        Offset = new(0, 0.3f, 0),
        Spread = 80,
        Speed = (1.5f, 3),
        Drag = 4,
        Size = (0.6f, 1),
        EndSize = 1.8f,
        Spin = 60,
        Color = Palette.PaleStone.WithAlpha(0.5f),
    };

    private static readonly Emitter Splinters = new()
    {
        Shape = SpriteShape.Shard,
        IsAdditive = false,
        Burst = 22,
        Life = (0.7f, 1.2f),
        Scatter = new(1.6f, 0.6f, 0.4f),
        Offset = new(0, 1, 0),
        Spread = 65,
        Speed = (5, 11),
        Drag = 1.5f,
        Gravity = 22,
        Size = (0.35f, 0.7f),
        Aspect = 1.7f,
        Spin = 400,
        Color = Palette.PaleWood,
        FadeOut = 0.25f,
    };

    /// <summary>The bars that shoot up out of the floor while a room is being fought over.</summary>
    public static SceneObject Door(SceneObject parent, Theme theme) => Rising(parent, "Door", GateMeshes.Of(theme).Door);

    /// <summary>The door of a side wall, whose bars cross so that it shows when seen edge on.</summary>
    public static SceneObject SideDoor(SceneObject parent, Theme theme) =>
        Rising(parent, "SideDoor", GateMeshes.Of(theme).SideDoor);

    public static SceneObject Barricade(SceneObject parent, Theme theme) =>
        parent.AddModel("Barricade", GateMeshes.Of(theme).Barricade);

    /// <summary>The burst of a breaking barricade; it plays when its object is switched on.</summary>
    public static ParticleEffect BarricadeBurst(SceneObject parent) =>
        parent.AddEffect("Splinters", Dust with { Burst = 12, Size = (1, 1.6f), Life = (0.5f, 0.9f) }, Splinters);

    public static SceneObject LockedGate(SceneObject parent, Theme theme) =>
        parent.AddModel("LockedGate", GateMeshes.Of(theme).LockedGate);

    public static SceneObject BranchGate(SceneObject parent, Theme theme)
    {
        SceneObject gate = parent.AddModel("BranchGate", GateMeshes.Of(theme).BranchGate);
        gate.AddGlow(Palette.Violet.WithAlpha(0.5f), 4, new Vector3(0, 2.6f, 0)).Pulse = 0.12f;
        return gate;
    }

    public static SceneObject GatePart(SceneObject parent, Theme theme) =>
        Rising(parent, "GatePart", GateMeshes.Of(theme).GatePart);

    /// <summary>The padlock that floats over a locked gate, in the colour of its key.</summary>
    public static SceneObject Lock(SceneObject parent, Theme theme) => Padlock(parent, "Lock", theme, Hover, loops: true);

    /// <summary>A padlock that springs open and vanishes.</summary>
    public static SceneObject LockOpening(SceneObject parent, Theme theme)
    {
        SceneObject padlock = Padlock(parent, "LockOpening", theme, Unlock, loops: false);
        padlock.AddEffect(
            "Sparkle",
            new Emitter
            {
                Shape = SpriteShape.Star,
                Burst = 14,
                Delay = 0.15f,
                Life = (0.5f, 0.8f),
                Speed = (3, 6),
                Drag = 3,
                Size = 0.7f,
                Color = Palette.Gold
            });
        return padlock;
    }

    /// <summary>A small fire, as the first child of the object that comes back.</summary>
    public static SceneObject DoorFire(SceneObject parent, Theme theme, Vector3 place)
    {
        Color flame = ThemeStyle.Of(theme).Flame;
        SceneObject holder = parent.AddChild("DoorFire", place);
        SceneObject fire = holder.AddPart("Fire", GateMeshes.Of(theme).Fire);
        fire.AddGlow(flame.WithAlpha(0.45f), 2.6f, new Vector3(0, 0.6f, 0)).Flicker = 0.1f;
        fire.Add(new ParticleEffect { Emitters = [Fires.Embers(flame)] });
        return holder;
    }

    /// <summary>A row of small fires along x.</summary>
    public static SceneObject GateFire(SceneObject parent, Theme theme)
    {
        SceneObject row = parent.AddChild("GateFire");
        foreach (Vector3 place in FirePlaces)
        {
            DoorFire(row, theme, new Vector3(place.X, GateFireHeight, 0));
        }

        return row;
    }

    private static SceneObject Rising(SceneObject parent, string name, Mesh mesh)
    {
        SceneObject gate = parent.AddModel(name);
        gate.AddPart(Moving, mesh);
        gate.Add(new KeyframePlayer { Clips = [Rise], AutoPlay = Rise.Name, AutoPlayLoops = false });
        gate.AddEffect("Dust", Dust);
        return gate;
    }

    private static SceneObject Padlock(SceneObject parent, string name, Theme theme, AnimationClip clip, bool loops)
    {
        SceneObject padlock = parent.AddModel(name);
        SceneObject body = padlock.AddPart(Moving, GateMeshes.Of(theme).LockBody);
        body.AddPart("Shackle", GateMeshes.Shackle, new Vector3(0, 0.45f, 0));
        body.AddGlow(Palette.Gold.WithAlpha(0.3f), 3.2f);
        padlock.Add(new KeyframePlayer { Clips = [clip], AutoPlay = clip.Name, AutoPlayLoops = loops });
        return padlock;
    }
}
