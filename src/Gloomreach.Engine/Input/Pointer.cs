namespace Gloomreach.Engine;

/// <summary>Asks what lies under the pointer on all screen canvases.</summary>
public static class Pointer
{
    public static bool IsOverInterface => TopHit(Input.PointerPosition) is not null;

    /// <summary>Every widget that catches the pointer at a point, topmost first.</summary>
    public static List<SceneObject> Raycast(Vector2 screenPoint)
    {
        List<SceneObject> hits = [];
        Raycast(screenPoint, hits);
        return hits;
    }

    /// <summary>The same into a list that the caller keeps, for use in every frame.</summary>
    public static void Raycast(Vector2 screenPoint, List<SceneObject> hits) => HitTester.Current.Raycast(screenPoint, hits);

    /// <summary>The widget that a press at this point would land on.</summary>
    public static SceneObject? TopHit(Vector2 screenPoint) => HitTester.Current.TopHit(screenPoint);
}
