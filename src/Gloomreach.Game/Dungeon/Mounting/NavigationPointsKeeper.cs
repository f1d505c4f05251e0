namespace Gloomreach.Core.Dungeon;

/// <summary>The waypoints that the hero's arrow points to, in order.</summary>
public sealed class NavigationPointsKeeper : Component
{
    public List<SceneObject> points = [];

    public void SetPoints() => GameManager.Instance.InitNavigationPoints(points);
}
