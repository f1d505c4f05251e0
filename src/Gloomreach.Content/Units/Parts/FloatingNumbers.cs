using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The numbers that pop out of a unit when it is hit or healed.</summary>
public static class FloatingNumbers
{
    private const string Pop = "Pop";

    // About as long as the number drifts.
    private static readonly AnimationClip[] PopAndFade =
    [
        new AnimationClip(Pop, 0.72f)
            .Scale("Text", Curves.Keys((0, 0.7f), (0.1f, 1.45f), (0.28f, 1), (0.75f, 1), (1, 0.7f)))
            .Move("Text", Curves.Keys((0, 0, 0, 0), (0.25f, 14, 16, 0), (1, 20, 18, 0)))
            .Fade("Text", Curves.Keys((0.7f, 1), (1, 0))),
    ];

    public static Template OfMonsters { get; } = Number("DamageNumber", Palette.White, 20);

    public static Template OfHero { get; } = Number("HeroDamageNumber", Color.Hex(0xFF5A5A), 26);

    /// <summary>Makes a unit with health throw numbers; a monster's, unless others are given.</summary>
    public static void AddFloatingNumbers(this SceneObject unit, Template? numbers = null) =>
        unit.Add(new UnitDamageTrackerBehaviour { damageTrackerPrefab = numbers ?? OfMonsters });

    private static Template Number(string name, Color color, int size) => new(name, number =>
    {
        number.Add(new WorldCanvas { SortOrder = 1, Offset = new Vector2(14, 12) });
        SceneObject text = number.AddChild("Text");
        text.Add(new UiRect { Size = new Vector2(160, 36) });
        number.Add(new DamageTrackerUIController
        {
            damageText = text.Add(UnitGauges.OutlinedText(size, color)),
            lifeTime = 1.4f,
            animationSpeed = 0.04f,
            critColor = Palette.Gold,
            critFontSize = 28,
            healColor = Palette.LootGreen,
            healSizeDelta = new Vector2(120, 36),
        });
        number.Add(new KeyframePlayer { Clips = PopAndFade, AutoPlay = Pop, AutoPlayLoops = false });
    });
}
