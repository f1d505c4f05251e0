using Gloomreach.Content.Models;

namespace Gloomreach.Content.Layouts;

/// <summary>Covers a room, in the world and on the minimap, until the hero enters it.</summary>
internal static class FogBuilder
{
    private const float MinimapFogHeight = 16;
    private const float WispSpacing = 3;
    private const int FramesBetweenWisps = 3;
    private const float WispShrinkPerStep = 0.07f;

    private static readonly Color MinimapFog = Palette.Night.WithAlpha(0.6f);

    /// <summary>Adds all of a room's fog, and returns the part that the room itself hides on entry.</summary>
    public static SceneObject AddFog(this SceneObject room, RoomPlan plan)
    {
        SceneObject fog = room.AddChild("FogOfWar");
        SceneObject minimapFog = room.AddChild("MinimapFogOfWar");
        Vector3 outer = plan.Shape.OuterSize;
        Mesh shade = MeshBuilder.Define(m => m.Plane(MinimapFog, outer.X, outer.Z).Glow(), outer.Length());
        minimapFog.AddPart("Shade", shade, Directions.Up * MinimapFogHeight).Layer = Layers.Minimap;

        // A merchant's room is never entered as a new room, which is what lifts the fog; his lamps are lit in any case.
        if (!plan.Has(Tiles.Hero) && plan.Preset != DungeonRoomPresetType.MerchantRoom)
        {
            AddPlane(fog, plan);
            AddWisps(room.AddChild("SkeletalFogOfWar"), plan);
        }

        return minimapFog;
    }

    private static void AddPlane(SceneObject fog, RoomPlan plan)
    {
        SceneObject plane = fog.AddChild("Plane");
        plane.SetActive(false);
        fog.Add(new DungeonRoomFogOfWarBehaviour { vertical = plane });
        var floor = new Vector2(plan.Shape.Size.X, plan.Shape.Size.Z);
        Vector3 wayIn = plan.Entrance is { } entrance ? plan.Doorway(entrance) - plan.Center : Vector3.Zero;
        plane.Add(new DungeonRoomConcreteFogOfWarBehaviour
        {
            fogIn = FogArt.Cover(plane, plan.Layout.Theme, floor, wayIn),
            fogOut = plane,
        });
    }

    private static void AddWisps(SceneObject fog, RoomPlan plan)
    {
        if (plan.Entrance is not { } entrance)
        {
            return;
        }

        SceneObject keeper = fog.AddPoint(entrance.ToString(), plan.Doorway(entrance) - (entrance.Outward() * Tiles.Size));
        keeper.Add(new SkeletalFogOfWarElementsKeeperController());
        Vector3 along = Vector3.Abs(Vector3.Cross(entrance.Outward(), Directions.Up));
        int count = (int)(Vector3.Dot(along, plan.Shape.Size) / WispSpacing);
        for (int i = 0; i < count; i++)
        {
            float offset = i - ((count - 1) / 2f);
            SceneObject wisp = FogArt.Puff(keeper, plan.Layout.Theme);
            wisp.LocalPosition = along * offset * WispSpacing;
            wisp.Add(new SkeletalFogOfWarElementController
            {
                skeletonGraphic = wisp.Get<KeyframePlayer>(),
                animationName = FogArt.PuffClips[i % FogArt.PuffClips.Count],

                // They part from the doorway outward.
                removeDelayInFrames = (int)(MathF.Abs(offset) * FramesBetweenWisps),
                disappearXSpeed = WispShrinkPerStep,
                disappearYSpeed = WispShrinkPerStep,
            });
        }

        fog.Add(new DungeonRoomSkeletalFogOfWarController()).SetItems();
    }
}
