using Gloomreach.Content.Models;

namespace Gloomreach.Content.Screens;

/// <summary>As the map opens, glides its camera from the hero to a view that the whole dungeon just fills.</summary>
/// <remarks>It goes after the camera's controller, whose place over the hero it starts from.</remarks>
internal sealed class FullMapFraming : Component
{
    private const float DungeonMargin = 9;

    /// <summary>From any nearer, the markers would bury the rooms of a small dungeon.</summary>
    private const float ClosestViewSize = 52;

    public required FullMapStaging staging;

    private Camera camera = null!;
    private float smallViewSize;
    private float dungeonViewSize;
    private Vector3 dungeonCenter;

    protected override void OnCreate()
    {
        camera = Get<Camera>();
        smallViewSize = dungeonViewSize = camera.OrthographicSize;
        Listen(staging.view.OnMinimapSizeChanged, _ => MeasureDungeon());
    }

    protected override void OnLateFrame()
    {
        camera.OrthographicSize = float.Lerp(smallViewSize, dungeonViewSize, staging.Openness);
        Owner.Position = Vector3.Lerp(Owner.Position, dungeonCenter.WithY(Owner.Position.Y), staging.Openness);
    }

    private void MeasureDungeon()
    {
        List<MapFootprint> rooms =
            [.. DungeonManager.Instance.rooms.SelectMany(room => room.Owner.FindAllInChildren<MapFootprint>(true))];
        if (rooms.Count == 0)
        {
            return;
        }

        Vector3 least = rooms.Select(room => room.Min).Aggregate(Vector3.Min);
        Vector3 most = rooms.Select(room => room.Max).Aggregate(Vector3.Max);
        float fittingSize = (MathF.Max(most.X - least.X, most.Z - least.Z) / 2) + DungeonMargin;
        float widestSize = SettingsManager.Instance.minimap.minimapCameraOrthograficFullSize;
        dungeonCenter = (least + most) / 2;
        dungeonViewSize = MathF.Min(MathF.Max(fittingSize, ClosestViewSize), widestSize);
    }
}
