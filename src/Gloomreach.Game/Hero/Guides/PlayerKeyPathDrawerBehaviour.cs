namespace Gloomreach.Character;

/// <summary>Draws the way from a key to what it opens.</summary>
public sealed class PlayerKeyPathDrawerBehaviour : Component
{
    private const float PathHeight = 0.5f;

    public required Template keyPathPrefab;

    public void AddPath(List<SceneObject> places)
    {
        if (places.Count > 0)
        {
            var data = new KeyPathData { points = [.. places.Select(place => place.Position + (Directions.Up * PathHeight))] };
            keyPathPrefab.Instantiate(Owner).Get<KeyPathController>().Initialize(data);
        }
    }

    /// <summary>The points of one path, in the world.</summary>
    public sealed class KeyPathData
    {
        public List<Vector3> points = [];
    }
}
