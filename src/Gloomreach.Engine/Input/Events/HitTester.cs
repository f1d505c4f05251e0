/*
 * Collects the widgets under a screen point by visiting the canvases back to front, so that the
 * last one found is the topmost. Both queries run Search first, which stores the point and empties
 * the shared list that Visit then fills.
 */
namespace Gloomreach.Engine;

/// <summary>Finds the widgets under a point by walking the canvases in the order in which they are drawn.</summary>
internal sealed class HitTester : IWidgetVisitor
{
    private readonly List<SceneObject> found = [];
    private Vector2 point;

    public static HitTester Current => Application.Current.Service<HitTester>();

    public bool SeesEffects => false;

    public SceneObject? TopHit(Vector2 screenPoint)
    {
        Search(screenPoint, only: null);
        return found.Count > 0 ? found[^1] : null;
    }

    public void Raycast(Vector2 screenPoint, List<SceneObject> hits, Canvas? only = null)
    {
        Search(screenPoint, only);
        hits.Clear();
        hits.AddRange(found);
        // The walk found the topmost widget last, but the caller's list starts with it.
        hits.Reverse();
    }

    public void Visit(Component component, in WidgetFrame frame)
    {
        // An object with several catching components in a row is listed once, since it is compared
        // with the last entry.
        if (component is IPointerTarget { CatchesPointer: true } && frame.Contains(point)
            && (found.Count == 0 || found[^1] != component.Owner))
        {
            found.Add(component.Owner);
        }
    }

    private void Search(Vector2 screenPoint, Canvas? only)
    {
        point = screenPoint;
        found.Clear();
        foreach (Canvas canvas in CanvasStack.Current.BackToFront)
        {
            if (canvas is not WorldCanvas && (only is null || canvas.Owner.IsWithin(only.Owner)))
            {
                canvas.Accept(this);
            }
        }
    }
}
