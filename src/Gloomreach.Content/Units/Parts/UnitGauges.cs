using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The bars that hang over units.</summary>
public static class UnitGauges
{
    private static readonly Sprite HeroFill = Fill(0x9BFF7A, 0x2FB53F);
    private static readonly Sprite MonsterFill = Fill(0xFF7A66, 0xD92638);

    public const string HealthBarName = "HealthBar";

    // From the back to the front: monsters' bars, their numbers, the hero's numbers and, over everything, his own bar.
    public const int MonsterBarOrder = 0;
    public const int MonsterNumberOrder = 1;
    public const int HeroNumberOrder = 2;
    public const int HeroBarOrder = 3;

    private const float BarHeight = 10;
    private const float BarRim = 2;

    // The bar with its number, and as much below it, where a floating number would soon drift in.
    private const float CoveredHeight = 42;
    private const float LostHealthLingerTime = 0.45f;

    private static readonly Sprite Plate = new BoxSprite(Palette.Night) { Radius = BoxSprite.Round };
    private static readonly Sprite LostHealth = Fill(0xFFFFFF, 0xFFE9A0);

    /// <summary>Hangs a health bar with its number over a unit that already has its identity and health.</summary>
    /// <remarks>The hero's bar is drawn above everything, and a monster's bar fades while it lies over the hero.</remarks>
    /// <returns>The bar's object, which a mimic keeps switched off while it hides.</returns>
    public static SceneObject AddHealthBar(this SceneObject unit, CharacterModel model, float width, bool isHero = false)
    {
        SceneObject bar = unit.AddChild(HealthBarName, new Vector3(0, model.ApparentHeight, 0));
        WorldCanvas canvas = bar.Add(new WorldCanvas
        {
            Offset = new Vector2(0, BarHeight / 2),
            SortOrder = isHero ? HeroBarOrder : MonsterBarOrder,
        });
        var size = new Vector2(width, CoveredHeight);
        if (isHero)
        {
            bar.Add(new HeroFigureLabel { Canvas = canvas, Size = size, figure = unit });
        }
        else
        {
            bar.Add(new HeroClearance { label = bar.Add(new OverheadLabel { Canvas = canvas, Size = size }) });
        }

        Slider slider = AddGauge(bar, "Bar", Vector2.Zero, new Vector2(width, BarHeight), isHero ? HeroFill : MonsterFill, LostHealth);
        SceneObject number = bar.AddChild("Amount", new Vector3(0, 13, 0));
        number.Add(new UiRect { Size = new Vector2(90, 20) });
        bar.Add(new UnitHealthBarController
        {
            healthSlider = slider,
            healthAmountText = number.Add(OutlinedText(15, Palette.White)),
            lifeHandler = unit.Get<LifeHandler>(),
            unitElement = unit.Get<UnitElement>(),
        });
        return bar;
    }

    /// <summary>Adds a pill-shaped bar to a canvas. The <paramref name="trail"/> lingers where the fill has just been.</summary>
    public static Slider AddGauge(
        SceneObject canvas, string name, Vector2 position, Vector2 size, Sprite fill, Sprite? trail = null)
    {
        SceneObject gauge = canvas.AddChild(name, new Vector3(position, 0));
        gauge.Add(new UiRect { Size = size });
        gauge.Add(new Image { Sprite = Plate });
        List<Image> fills = trail is null ? [] : [AddFill("Trail", trail, LostHealthLingerTime)];
        fills.Add(AddFill("Fill", fill, 0));
        return gauge.Add(new Slider { Fills = fills });

        Image AddFill(string fillName, Sprite sprite, float easing)
        {
            SceneObject layer = gauge.AddChild(fillName);
            layer.Add(new UiRect { Size = size - new Vector2(2 * BarRim) });
            return layer.Add(new Image { Sprite = sprite, FillEasing = easing });
        }
    }

    public static Sprite Fill(uint top, uint bottom) =>
        new BoxSprite(Color.Hex(top), Color.Hex(bottom)) { Radius = BoxSprite.Round };

    public static Label OutlinedText(int size, Color color) => new()
    {
        FontSize = size,
        IsBold = true,
        Color = color,
        OutlineWidth = 0.13f,
        OutlineColor = Palette.Night,
        MinScale = 1,
    };
}
