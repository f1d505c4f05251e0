namespace Gloomreach.Engine;

/// <summary>Asks what lies under the pointer on all screen canvases.</summary>
public static class Pointer
{
    /// <summary>Refills a list with every widget that catches the pointer at a point, topmost first.</summary>
    public static void Raycast(Vector2 screenPoint, List<SceneObject> hits) => HitTester.Current.Raycast(screenPoint, hits);

    /// <summary>The widget that a press at this point would land on.</summary>
    public static SceneObject? TopHit(Vector2 screenPoint) => HitTester.Current.TopHit(screenPoint);
}
