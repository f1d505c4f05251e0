using Gloomreach.Content.Icons;
using Gloomreach.Content.Models;
using Gloomreach.Content.Units;

namespace Gloomreach.Content.Layouts;

/// <summary>The key and the progress bar that float over a locked gate.</summary>
internal static class KeyIcon
{
    private static readonly Sprite Progress = new BoxSprite(Palette.Yellow, Palette.Gold) { Radius = BoxSprite.Round };

    public static KeyIconUIController AddTo(SceneObject gate)
    {
        SceneObject icon = gate.AddChild("KeyIcon", Directions.Up * 7);
        icon.Add(new WorldCanvas());
        SceneObject picture = icon.AddChild("Key", Directions.Up * 24);
        picture.Add(new UiRect { Size = new Vector2(34) });
        return icon.Add(new KeyIconUIController
        {
            keyImage = picture.Add(new Image { Sprite = UiIcons.GateKey }),
            progressSlider = UnitGauges.AddGauge(icon, "Progress", Vector2.Zero, new Vector2(64, 10), Progress),
        });
    }
}
