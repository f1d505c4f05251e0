using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The numbers that pop out of a unit when it is hit or healed.</summary>
public static class FloatingNumbers
{
    private const string Pop = "Pop";

    // Several ways out, so that the numbers of one volley do not lie on each other.
    private static readonly AnimationClip[][] Pops = [PopTo(-46, 4), PopTo(44, 8), PopTo(-30, 26), PopTo(32, 30), PopTo(52, -12)];

    public static Template OfMonsters { get; } = Number("DamageNumber", Palette.White, 20);

    public static Template OfHero { get; } = Number("HeroDamageNumber", Color.Hex(0xFF5A5A), 26);

    /// <summary>Makes a unit with health throw numbers; a monster's, unless others are given.</summary>
    public static void AddFloatingNumbers(this SceneObject unit, Template? numbers = null) =>
        unit.Add(new UnitDamageTrackerBehaviour { damageTrackerPrefab = numbers ?? OfMonsters });

    // About as long as the number drifts.
    private static AnimationClip[] PopTo(float x, float y) =>
    [
        new AnimationClip(Pop, 0.72f)
            .Scale("Text", Curves.Keys((0, 0.7f), (0.1f, 1.35f), (0.28f, 1), (0.75f, 1), (1, 0.7f)))
            .Move("Text", Curves.Keys((0, x / 2, 0, 0), (0.2f, x, y, 0), (1, x * 1.15f, y, 0)))
            .Fade("Text", Curves.Keys((0.7f, 1), (1, 0))),
    ];

    private static Template Number(string name, Color color, int size) => new(name, number =>
    {
        number.Add(new WorldCanvas { SortOrder = 1, Offset = new Vector2(0, 12) });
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
        number.Add(new KeyframePlayer { Clips = Pops[Random.Shared.Next(Pops.Length)], AutoPlay = Pop, AutoPlayLoops = false });
    });
}
