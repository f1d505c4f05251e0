/*
 * Builds the floor marks around the hero: three standalone templates, and three methods that
 * attach marks to a given hero object. Decals, lines and one mesh do the drawing, while
 * controllers added beside them drive the marks. Clips find their target by child name, so
 * "Reticle" and "Head" must match the names used when the children are made.
 */
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The marks on the floor that tell the player where the hero steers, aims, reaches and should go.</summary>
public static class HeroGuides
{
    private const string Beckon = "Beckon";
    private const string Lock = "Lock";

    /// <summary>
    /// The outline is mirrored about x = 0, with its tip at 0.75 and a notch at 0.05. It is drawn
    /// upright, and the turn by 90 degrees lays it flat.
    /// </summary>
    private static readonly Mesh Arrow = MeshBuilder.Define(m =>
        m.Extrude(Palette.Gold, 0.14f, (0, 0.75f), (0.7f, -0.05f), (0.7f, -0.5f), (0, 0.05f), (-0.7f, -0.5f), (-0.7f, -0.05f))
            .Turn(90, 0, 0).Glow(0.7f).Outlined());

    private static readonly AnimationClip[] Beckoning = [new AnimationClip(Beckon, 0.8f).Move("Head", Curves.Wave(0, 0, 0.22f))];

    /// <summary>
    /// The reticle starts unseen at 1.7 times its size. It is fully opaque at key 0.6 but reaches
    /// its own size at key 1, so the closing-in is visible.
    /// </summary>
    private static readonly AnimationClip[] LockingOn =
    [
        new AnimationClip(Lock, 0.2f)
            .Scale("Reticle", Curves.Keys((0, 1.7f), (1, 1)))
            .Fade("Reticle", Curves.Keys((0, 0), (0.6f, 1))),
    ];

    public static Template TargetMarker { get; } = new("TargetMarker", marker =>
    {
        SceneObject reticle = marker.AddChild("Reticle", new Vector3(0, -0.2f, 0));
        reticle.AddDecal(SpriteShape.Reticle, Color.Hex(0xFF5A4D), 3.3f, isAdditive: false).Spin = 70;
        // Plays once, or the reticle would keep jumping back out. The clip acts on the child,
        // leaving the marker's own transform alone.
        marker.Add(new KeyframePlayer { Clips = LockingOn, AutoPlay = Lock, AutoPlayLoops = false });
    });

    public static Template TapPointMarker { get; } = new("TapPointMarker", marker =>
        marker.AddChild("Ring", Directions.Down).AddDecal(SpriteShape.Ring, Palette.HeroCyan, 1.4f).Pulse = 0.15f);

    public static Template KeyPath { get; } = new("KeyPath", path => path.Add(new KeyPathController
    {
        lineRenderer = path.Add(new LineRenderer { Color = Palette.Gold.WithAlpha(0.6f), Width = 0.18f, Glows = true }),
    }));

    /// <summary>Adds the ring under the hero and the dot that runs ahead of it. Their holder never turns.</summary>
    public static SceneObject AddSteeringMarks(SceneObject hero)
    {
        SceneObject unitUI = hero.AddChild("UnitUI");
        unitUI.Add(new PlayerUnitUIController());
        unitUI.AddDecal(SpriteShape.Zone, Palette.HeroCyan.WithAlpha(0.4f), 2.5f);
        SceneObject marker = unitUI.AddChild("MoveDirection");
        marker.AddDecal(SpriteShape.Zone, Palette.HeroCyan.WithAlpha(0.7f), 0.8f);
        // Hidden from the start, so no dot shows until other code activates it.
        marker.SetActive(false);
        return unitUI;
    }

    public static void AddRangeRing(SceneObject hero)
    {
        // Zero positions mean that no line is drawn until points are set. The controller receives
        // this line and its material.
        LineRenderer line = hero.AddChild("RangeRing").Add(new LineRenderer { Width = 0.08f, PositionCount = 0 });
        hero.Add(new AttackDistanceVFXController
        {
            lineRenderer = line,
            lineRendererMaterial = line.Material,
            color = Palette.HeroCyan.WithAlpha(0.22f),
        });
    }

    public static void AddNavigationArrow(SceneObject hero)
    {
        // The pivot sits at the hero's origin and the arrow 3.9 out from it, so turning the pivot
        // swings the arrow around the hero. The clip moves only "Head" inside the arrow, which
        // keeps that distance intact.
        SceneObject pivot = hero.AddChild("NavigationArrow");

        // High and wide enough to circle the hero's hat and health bar, which would hide an arrow on the floor.
        SceneObject arrow = pivot.AddChild("Arrow", new Vector3(0, 3, 3.9f));
        arrow.AddModel("Head", Arrow).AddGlow(Palette.Gold.WithAlpha(0.3f), 2.6f);
        arrow.Add(new KeyframePlayer { Clips = Beckoning, AutoPlay = Beckon });
        pivot.Add(new PlayerNavigationArrowBehaviour());
    }
}
