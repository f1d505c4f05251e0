namespace Gloomreach.Core.Dungeon.Item;

/// <summary>The way from a gate key to its gate.</summary>
public sealed class KeyPathDataKeeper : Component
{
    public List<SceneObject> transformPoints = [];

    public void SetPoints(IEnumerable<SceneObject> pathPointsFromChest) => transformPoints.AddRange(pathPointsFromChest);

    public void AddPathToPlayer() => GameManager.Instance.Player?.Get<PlayerKeyPathDrawerBehaviour>().AddPath(transformPoints);
}
