/*
 * Builds each mesh once and hangs it under a given parent with a fresh Animator, while one idle
 * graph serves them all. Fairy, dragon and mystic ball wear the same glowing ball, so a change to
 * Orb shows on all three.
 */
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The bodies of the hero and its summons.</summary>
internal static class HeroModels
{
    private static readonly AnimationGraph Idle = new AnimationGraph().State(new AnimationClip("Idle", 1), loops: true);

    private static readonly Mesh Wizard = MeshBuilder.Define(m =>
    {
        m.Cone(Palette.Blue, 0.75f, 1.9f, 8);
        m.Ball(Palette.Skin, 0.55f).At(0, 1.7f, 0);
        m.Cone(Palette.Blue, 0.7f, 1.1f, 8).At(0, 2, -0.1f);
    });

    private static readonly Mesh Orb = MeshBuilder.Define(m => m.Ball(Palette.HeroCyan, 0.4f).Glow(0.6f));

    public static SceneObject AddHero(SceneObject parent) => Add(parent, Wizard);

    public static SceneObject AddFairy(SceneObject parent) => Add(parent, Orb);

    public static SceneObject AddDragon(SceneObject parent) => Add(parent, Orb);

    public static SceneObject AddMysticBall(SceneObject parent) => Add(parent, Orb);

    /// <summary>
    /// Hands back the object that the Animator sits on, which is the new model and not the parent.
    /// </summary>
    private static SceneObject Add(SceneObject parent, Mesh mesh) => parent.AddModel(mesh: mesh).Add(new Animator { Graph = Idle }).Owner;
}
