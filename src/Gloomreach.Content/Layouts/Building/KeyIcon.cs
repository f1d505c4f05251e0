/*
 * Hangs a small canvas above a gate, with a framed key picture and a progress gauge on it, and
 * returns the controller that holds the picture and the gauge.
 */
using Gloomreach.Content.Icons;
using Gloomreach.Content.Models;
using Gloomreach.Content.Units;

namespace Gloomreach.Content.Layouts;

/// <summary>The key and the progress bar that float over a locked gate.</summary>
internal static class KeyIcon
{
    private const float Height = 6;

    private static readonly Sprite Progress = new BoxSprite(Palette.Yellow, Palette.Gold) { Radius = BoxSprite.Round };

    private static readonly Sprite Badge =
        new BoxSprite(Palette.Night) { Radius = BoxSprite.Round, Edge = Palette.Gold, EdgeWidth = 2 };

    public static KeyIconUIController AddTo(SceneObject gate)
    {
        SceneObject icon = gate.AddChild("KeyIcon", Directions.Up * Height);
        icon.Add(new WorldCanvas());
        // The badge is raised by 24 within the canvas, while the gauge is placed at zero, so the
        // two do not cover each other.
        SceneObject badge = icon.AddChild("Badge", Directions.Up * 24);
        badge.Add(new UiRect { Size = new Vector2(40) });
        badge.Add(new Image { Sprite = Badge });
        SceneObject picture = badge.AddChild("Key");
        // At 28 against the badge's 40, the picture leaves the badge's rim visible.
        picture.Add(new UiRect { Size = new Vector2(28) });
        return icon.Add(new KeyIconUIController
        {
            keyImage = picture.Add(new Image { Sprite = UiIcons.GateKey }),
            progressSlider = UnitGauges.AddGauge(icon, "Progress", Vector2.Zero, new Vector2(48, 10), Progress),
        });
    }
}
