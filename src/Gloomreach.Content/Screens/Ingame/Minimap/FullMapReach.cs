using Gloomreach.Content.Layouts;

namespace Gloomreach.Content.Screens;

/// <summary>Sizes the full map for its layout: the map is centred on the hero, so from any room it must reach every other.</summary>
internal sealed class FullMapReach : Component
{
    private const float Margin = 4;

    /// <summary>From any nearer, the markers would bury the rooms of a small dungeon.</summary>
    private const float ClosestViewSize = 30;

    public required float viewSize;

    /// <summary>The least half-side of a view that, wherever the hero stands in the layout, holds all of it.</summary>
    public static float ViewSizeOf(LayoutPlan plan)
    {
        Vector3 least = plan.Rooms.Select(room => room.Center - (room.Shape.OuterSize / 2)).Aggregate(Vector3.Min);
        Vector3 most = plan.Rooms.Select(room => room.Center + (room.Shape.OuterSize / 2)).Aggregate(Vector3.Max);

        // The hero stands at least a wall's tile inside the outermost rooms.
        Vector3 reach = most - least - new Vector3(Tiles.Size);
        return MathF.Max(MathF.Max(reach.X, reach.Z) + Margin, ClosestViewSize);
    }

    protected override void OnEnable() => SettingsManager.Instance.minimap.minimapCameraOrthograficFullSize = viewSize;
}
