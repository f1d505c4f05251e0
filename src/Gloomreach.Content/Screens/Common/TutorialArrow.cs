using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The bobbing arrow with which a lesson points at a widget.</summary>
public static class TutorialArrow
{
    public const float Right = 0;
    public const float Up = 90;
    public const float Down = -90;

    private const float Side = 60;

    /// <summary>A hidden arrow centred at an offset from a point of its parent. It bobs towards where it points.</summary>
    public static SceneObject Add(SceneObject parent, Vector2 anchor, float x, float y, float degrees)
    {
        SceneObject arrow =
            parent.AddWidget("TutorialArrow", Place.Around(anchor, x, y, Side, Side) with { IgnoresLayout = true });
        arrow.LocalEulerAngles = new Vector3(0, 0, degrees);
        arrow.AddImage("Glow", Skin.Glow, Place.Fill(-22), Inks.Gold.WithAlpha(0.5f));
        arrow.AddImage("Arrow", UiIcons.Arrow);
        arrow.Add(new TutorialArrowMovementController());
        return arrow.Hidden();
    }
}
