namespace Gloomreach.Character;

/// <summary>One drawn key path. It hangs on the hero, and goes once the hero reaches its end.</summary>
public sealed class KeyPathController : Component
{
    public required LineRenderer lineRenderer;
    public float distanceToRemovePath = 2;

    private PlayerKeyPathDrawerBehaviour.KeyPathData data = new();

    public void Initialize(PlayerKeyPathDrawerBehaviour.KeyPathData data)
    {
        this.data = data;
        lineRenderer.SetPositions(data.points);
    }

    protected override void OnFrame()
    {
        if (data.points.Count == 0 || Vector3.Distance(Owner.Ancestor(1).Position, data.points[^1]) < distanceToRemovePath)
        {
            Owner.Destroy();
        }
    }
}
