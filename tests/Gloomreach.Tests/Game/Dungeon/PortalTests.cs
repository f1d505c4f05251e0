using Gloomreach.Content.Layouts;
using Gloomreach.Content.Models;
using Gloomreach.Content.Units;
using Gloomreach.Playtest.Player;
using static Gloomreach.Playtest.Hosting.LayoutVisit;

namespace Gloomreach.Tests.Game.Dungeon;

/// <summary>
/// Every exit and teleport of every layout takes the hero exactly where the camera draws his feet inside its way through:
/// the pool at the exit's foot or the swirl in its arch, or a teleport's pad.
/// </summary>
public sealed class PortalTests
{
    /// <summary>How far from the drawn edge a pass must come to count as inside or outside it: a frame's walk and more.</summary>
    private const float Graze = 0.25f;

    /// <summary>How far inside or outside the drawn edge a pass aims.</summary>
    private const float Aside = 0.4f;

    /// <summary>
    /// The same for a teleport, whose trigger reaches across the floor in a circle, as the rim of its pad does: there a pass
    /// meets the edge of the one where it meets the edge of the other, and is held to a hair of it.
    /// </summary>
    private const float PadGraze = 0.02f;

    private const float PadAside = 0.05f;

    /// <summary>How far a pass starts before the middle of what it walks past.</summary>
    private const float RunUp = 4;

    private const float LongestPass = 3;

    /// <summary>From the front, both sides and the standstill at least, for an arch against a wall.</summary>
    private const int MinimumTakes = 5;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Walls, Layers.Obstacles);

    /// <summary>Each layout's index and the name of each of its rooms that holds an exit or a teleport.</summary>
    public static TheoryData<int, string> Portals
    {
        get
        {
            var rows = new TheoryData<int, string>();
            foreach (LayoutPlan plan in LayoutCatalogue.All)
            {
                foreach (RoomPlan room in plan.Rooms.Where(room => room.Has(Tiles.Exit) || room.Teleport is not null))
                {
                    rows.Add(plan.Index, room.Name);
                }
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Portals))]
    public void APortalTakesTheHeroWhereverHisFeetAreDrawnInItsWayThroughAndNowhereElse(int layout, string roomName)
    {
        LayoutPlan plan = LayoutCatalogue.All.Single(candidate => candidate.Index == layout);
        RoomPlan room = plan[roomName];
        using var probe = new Probe(plan, room);
        bool isExit = room.Has(Tiles.Exit);
        (float graze, float aside) = isExit ? (Graze, Aside) : (PadGraze, PadAside);
        List<Pass> passes = [.. Grazes(probe.Middle, probe.Reach, aside), .. Standstills(probe.Middle, probe.Reach, aside)];
        if (isExit)
        {
            // Across the front of the arch, from its right and from its left, through the pool and just short of it.
            passes.AddRange(
                from inward in new[] { Directions.Left, Directions.Right }
                from depth in new[] { probe.Reach - Aside, probe.Reach + Aside }
                select new Pass(probe.Middle + (Directions.Back * depth) - (inward * RunUp), inward));
        }

        int takes = 0;
        foreach (Pass pass in passes)
        {
            (float deepest, bool isTaken) = probe.Walk(pass);
            string where = $"{pass.Start - probe.Middle} heading {pass.Heading}, feet drawn {deepest:0.00} inside";
            Assert.False(deepest < -graze && isTaken, $"taken though never drawn inside: {where}");
            Assert.False(deepest > graze && !isTaken, $"not taken though drawn inside: {where}");
            takes += isTaken ? 1 : 0;
        }

        Assert.True(takes >= MinimumTakes, $"only {takes} passes went through");
    }

    /// <summary>Walks that pass just inside and just outside the drawn edge, from eight sides, on both hands.</summary>
    private static IEnumerable<Pass> Grazes(Vector3 middle, float reach, float aside) =>
        from bearing in Enumerable.Range(0, 8)
        let inward = Vector3.Transform(Directions.Forward, Rotations.Yaw(bearing * 45))
        let across = Vector3.Cross(inward, Directions.Up)
        from side in new[] { -1, 1 }
        from offset in new[] { reach - aside, reach + aside }
        select new Pass(middle - (inward * RunUp) + (across * side * offset), inward);

    /// <summary>Stands still just inside and just outside the edge nearest the camera, where the foot of an arch is.</summary>
    private static IEnumerable<Pass> Standstills(Vector3 middle, float reach, float aside) =>
        from depth in new[] { reach - aside, reach + aside }
        select new Pass(middle + (Directions.Back * depth), Vector3.Zero);

    private sealed record Pass(Vector3 Start, Vector3 Heading);

    /// <summary>A round part of what is drawn as the way through: flat on the floor, or upright and facing the camera.</summary>
    private sealed record Shape(Vector3 Center, float Radius, bool IsUpright);

    /// <summary>A visit with one portal open, made again whenever the exit has ended it.</summary>
    private sealed class Probe(LayoutPlan plan, RoomPlan room) : IDisposable
    {
        private LayoutVisit? visit;

        private bool IsExit => room.Has(Tiles.Exit);

        /// <summary>The middle of the way through as it is drawn on the floor at the hero's feet.</summary>
        public Vector3 Middle => Open().middle;

        public float Reach => Open().reach;

        private (Vector3 middle, float reach) opening;

        private float? padRim;

        public (float Deepest, bool IsTaken) Walk(Pass pass)
        {
            LayoutVisit here = Open().visit;
            if (FreeStart(pass) is not { } start)
            {
                return (float.NegativeInfinity, false);
            }

            here.Hero.Position = start;
            float deepest = DrawnDepth(start);
            bool isTaken = false;
            for (float walked = 0; walked < LongestPass && !isTaken; walked += here.Host.FrameTime)
            {
                bool isPast = pass.Heading == Vector3.Zero
                    ? walked > 1
                    : Vector3.Dot(here.Hero.Position - pass.Start, pass.Heading) > 2 * RunUp;
                if (isPast)
                {
                    break;
                }

                Hand.Steer(pass.Heading);
                here.Host.Frame();
                isTaken = IsTaken();
                if (here.Hero.IsActive)
                {
                    deepest = MathF.Max(deepest, DrawnDepth(here.Hero.Position));
                }
            }

            Hand.Steer(Vector3.Zero);
            for (int frame = 0; frame < 10 && !isTaken; frame++)
            {
                here.Host.Frame();
                isTaken = IsTaken();
            }

            if (isTaken && IsExit)
            {
                Dispose();
            }
            else if (isTaken)
            {
                here.Host.Until(() => here.Hero.IsActive);
            }

            return (deepest, isTaken);

            bool IsTaken() => IsExit
                ? GameStatusKeeper.SessionStatus == GameSessionStatus.FinishedWithVictory
                : !here.Hero.IsActive || Vector3.Distance(here.Hero.Position, pass.Start) > 3 * RunUp;
        }

        /// <summary>The first point of a pass's line where the hero can stand, from its start toward the portal.</summary>
        private Vector3? FreeStart(Pass pass)
        {
            for (float moved = 0; moved < RunUp - Reach; moved += Graze)
            {
                Vector3 start = pass.Start + (pass.Heading * moved);
                if (!Physics.OverlapSphere(start + Directions.Up, HeroTemplate.Radius, Solid).Exists(c => !c.IsTrigger))
                {
                    return start;
                }

                if (pass.Heading == Vector3.Zero)
                {
                    break;
                }
            }

            return null;
        }

        public void Dispose()
        {
            visit?.Dispose();
            visit = null;
        }

        /// <summary>How far inside the nearest drawn edge of the way through the camera draws a point of the floor.</summary>
        private float DrawnDepth(Vector3 feet)
        {
            Camera camera = Camera.Main;
            float pixelsPerUnit = Screen.Height / (2 * camera.OrthographicSize);
            Vector2 drawn = camera.WorldToScreen(feet);
            return ShapesOfTheWayThrough().Max(shape => shape.IsUpright
                ? shape.Radius - (Vector2.Distance(drawn, camera.WorldToScreen(shape.Center)) / pixelsPerUnit)
                : shape.Radius - Vector3.Distance(feet, OnTheFloor(shape.Center, camera)));
        }

        /// <summary>The rims of the exit's pool and swirls, or the stone of a teleport's pad.</summary>
        private IEnumerable<Shape> ShapesOfTheWayThrough()
        {
            if (IsExit)
            {
                SceneObject vortex = Scenes.FindAll<DungeonExitPortalController>().Single().effect;
                return vortex.FindAllInChildren<SpriteRenderer>()
                    .Where(sprite => sprite.Shape == SpriteShape.Runes
                        || (sprite.Shape == SpriteShape.Swirl && sprite.Facing == SpriteFacing.Camera))
                    .Select(sprite => sprite.Facing == SpriteFacing.Camera
                        ? new Shape(sprite.Owner.TransformPoint(sprite.Offset), sprite.Size / 2 * PortalArt.SwirlRim, IsUpright: true)
                        : new Shape(
                            sprite.Owner.TransformPoint(sprite.Offset) + (Directions.Up * SpriteRenderer.GroundLift),
                            sprite.Size / 2 * PortalArt.RunesRim,
                            IsUpright: false));
            }

            SceneObject pad = Teleport.modelSwitcher.modelConfigs.Single().model;
            return [new Shape(pad.Position, padRim ??= RimOfTheStone(pad), IsUpright: false)];
        }

        /// <summary>
        /// How far the pad's stone reaches across the floor as its mesh draws it. The stone is eight-sided, and its rim is
        /// taken through its corners: the farthest corner of a face in a shade of the stone's colour, as the posts that
        /// stand on it are paler and the hole in it darker.
        /// </summary>
        private static float RimOfTheStone(SceneObject pad)
        {
            MeshRenderer stone = pad.FindAllInChildren<ModelRenderer>().Single();
            Vector2 middle = Across(pad.Position);
            return stone.Mesh!.Data.Vertices
                .Where(vertex => IsShadeOf(vertex.Color, Palette.Stone))
                .Max(vertex => Vector2.Distance(Across(stone.Owner.TransformPoint(vertex.Position)), middle));

            static Vector2 Across(Vector3 point) => new(point.X, point.Z);

            static bool IsShadeOf(Color color, Color of) =>
                MathF.Abs((color.R * of.B) - (of.R * color.B)) < 1e-4f && MathF.Abs((color.G * of.B) - (of.G * color.B)) < 1e-4f;
        }

        private RoomTeleportBehaviour Teleport =>
            RoomOf(room).Owner.FindAllInChildren<RoomTeleportBehaviour>().Single();

        /// <summary>The point of the floor that the camera draws where it draws a point above it.</summary>
        private static Vector3 OnTheFloor(Vector3 point, Camera camera)
        {
            Vector3 along = camera.Owner.Forward;
            return (point - (along * (point.Y / along.Y))) with { Y = 0 };
        }

        private (LayoutVisit visit, Vector3 middle, float reach) Open()
        {
            if (visit is not null)
            {
                return (visit, opening.middle, opening.reach);
            }

            visit = new LayoutVisit(plan);
            if (IsExit)
            {
                OpenExit(visit);
            }
            else
            {
                OpenTeleport(visit);
            }

            if (opening == default)
            {
                // Passes aim at what lies on the floor, if anything does; an upright shape is drawn over the floor behind it.
                List<Shape> shapes = [.. ShapesOfTheWayThrough()];
                Shape aim = shapes.Where(shape => !shape.IsUpright).DefaultIfEmpty(shapes.MaxBy(shape => shape.Radius)!)
                    .MaxBy(shape => shape.Radius)!;
                opening = (OnTheFloor(aim.Center, Camera.Main), aim.Radius);
            }

            return (visit, opening.middle, opening.reach);
        }

        private void OpenExit(LayoutVisit here)
        {
            DungeonExitPortalController exit = Scenes.FindAll<DungeonExitPortalController>().Single();
            if (!exit.isExitOpened)
            {
                // Shut, it shows no way through, and standing at its foot does nothing.
                Assert.False(exit.effect.IsActive);
                here.StandAt(room.Spot(Tiles.Exit) + Directions.Back, 1);
                Assert.Equal(GameSessionStatus.Playing, GameStatusKeeper.SessionStatus);
                here.Clear(room);
                here.Host.Until(() => exit.isExitOpened);
            }

            Assert.True(exit.effect.IsActive);
        }

        private void OpenTeleport(LayoutVisit here)
        {
            TeleportPlan teleport = room.Teleport!;
            foreach (RoomPlan passed in teleport.Destination.Way.Concat(room.Way))
            {
                here.Clear(passed);
            }

            RoomTeleportBehaviour portal = Teleport;
            if (room.Has(Tiles.Key) || room.Has(Tiles.Button))
            {
                // Cleared but not yet switched on, it looks shut and does not take him.
                Assert.False(portal.modelSwitcher.modelConfigs.Single().effect.Owner.IsActive);
                here.StandAt(room.Spot(Tiles.Portal), 1);
                Assert.True(here.Hero.IsActive && RoomOf(room) == DungeonManager.Instance.CurrentRoom);
                here.StandAt(room.Spot(room.Has(Tiles.Key) ? Tiles.Key : Tiles.Button), 0.5f);
            }

            var movement = here.Hero.Get<PlayerMovementBehaviour>();
            here.Host.Until(() => !movement.BlockMovement);
            Assert.True(portal.isActivated && portal.modelSwitcher.modelConfigs.Single().effect.Owner.IsActive);
        }
    }
}
