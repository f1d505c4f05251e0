/*
 * Dresses a scene object as the main menu's set. The static fields hold what the set is made of:
 * two meshes, described by MenuGrounds and MenuSky, the lighting and two emitters. Dress attaches
 * them to the stage and adds glows, a light and embers, at the positions MenuGrounds gives for its
 * flames.
 */
namespace Gloomreach.Content.Models;

/// <summary>The set of the main menu: a dais in a moonlit graveyard, before the glowing gate of the dungeon.</summary>
public static class MenuStage
{
    public const float DaisHeight = 0.5f;

    internal const float GateDistance = 14;
    internal static readonly Color GateLight = Color.Hex(0xA45CFF);

    /// <summary>
    /// The backcloth's far corners lie about 166 from the origin along the ground, which this has
    /// to exceed.
    /// </summary>
    private const float Reach = 200;
    /// <summary>
    /// Has to stay above Vortex, whose initialiser reads it, because static fields are set in the
    /// order they are written.
    /// </summary>
    private static readonly Vector3 GateMiddle = new(0, 3.1f, GateDistance);

    private static readonly Lighting Night = new()
    {
        Sky = new Color(0.66f, 0.64f, 0.8f),
        Ground = new Color(0.5f, 0.42f, 0.6f),
        Key = new Color(0.5f, 0.43f, 0.32f),
        KeyDirection = Vector3.Normalize(new Vector3(-0.55f, 0.55f, -0.63f)),
        Background = Color.Hex(0x100B24),
        Vignette = 0.6f,
    };

    private static readonly Mesh Grounds = new(MenuGrounds.Build, Reach);
    private static readonly Mesh Sky = MeshBuilder.Define(MenuSky.Describe, Reach);

    private static readonly Emitter Wisps = new()
    {
        Rate = 7,
        Life = (3, 6),
        Offset = new Vector3(0, 1.5f, 6),
        Scatter = new Vector3(13, 1.5f, 7),
        Spread = 50,
        Speed = (0.15f, 0.45f),
        Size = (0.12f, 0.3f),
        Color = Palette.Arcane,
        FadeIn = 0.4f,
        IsPrewarmed = true,
    };

    /// <summary>
    /// At this rate and life three or four swirls overlap at any time, each shrinking from 5.4 to
    /// 0.7 as it spins.
    /// </summary>
    private static readonly Emitter Vortex = new()
    {
        Shape = SpriteShape.Swirl,
        Rate = 0.9f,
        Life = 4,
        Offset = GateMiddle + Directions.Back * 0.2f,
        Size = 5.4f,
        EndSize = 0.7f,
        Spin = 50,
        Color = Color.Hex(0xD9A8FF, 0.5f),
        FadeIn = 0.45f,
        IsPrewarmed = true,
    };

    public static void Dress(SceneObject stage)
    {
        stage.Add(new SceneLighting { Lighting = Night });
        stage.AddPart("Grounds", Grounds);
        stage.AddPart("Sky", Sky);
        stage.AddGlow(GateLight.WithAlpha(0.3f), 11, GateMiddle + Directions.Back * 2.5f).Flicker = 0.04f;
        stage.AddGlow(Palette.Arcane.WithAlpha(0.4f), 46, MenuSky.Moon + Directions.Back * 2);
        // Stands near the dais, about 4.3 from its top, since a range of 8 would not reach it from
        // the gate 14 away.
        stage.Add(
            new PointLight { Color = GateLight, Intensity = 0.8f, Range = 8, Offset = new Vector3(2.5f, 3, 2.5f), IsBaked = true });

        List<Emitter> emitters = [Wisps, Vortex];
        foreach (Vector3 flame in MenuGrounds.Flames)
        {
            stage.AddGlow(Palette.Fire.WithAlpha(0.55f), 4.5f, flame + Directions.Back * 0.8f).Flicker = 0.08f;
            // The with expression makes a changed copy for each flame, so what Embers returns is
            // left as it was.
            emitters.Add(Fires.Embers(Palette.Fire) with { Offset = flame, Size = (0.14f, 0.26f) });
        }

        stage.Add(new ParticleEffect { Emitters = emitters });
    }
}
