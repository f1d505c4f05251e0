/*
 * Builds the templates for floating damage and healing numbers and attaches them to units through
 * a damage tracker. Number assembles a canvas, a text child, the controller that fills it in, a
 * NumberPlacement that finds a free spot on start, and a player for the pop animation. Duration
 * ties the clip, the controller's lifetime and the placement's worth together.
 */
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The numbers that pop out of a unit when it is hit or healed.</summary>
public static class FloatingNumbers
{
    private const string Pop = "Pop";
    private const float Duration = 0.72f;
    private const float DriftPerStep = 0.04f;

    /// <summary>
    /// The clip finds its target by the child name "Text", which must match the one given in
    /// Number.
    /// </summary>
    private static readonly AnimationClip[] Popping =
    [
        new AnimationClip(Pop, Duration)
            .Scale("Text", Curves.Keys((0, 0.6f), (0.1f, 1.2f), (0.25f, 1), (0.75f, 1), (1, 0.7f)))
            .Fade("Text", Curves.Keys((0.75f, 1), (1, 0))),
    ];

    // Warm, so that it is not taken for the white number on a health bar.
    public static Template OfMonsters { get; } = Number("DamageNumber", Color.Hex(0xFFF1B8), 20, isHero: false);

    public static Template OfHero { get; } = Number("HeroDamageNumber", Color.Hex(0xFF5A5A), 26, isHero: true);

    /// <summary>Makes a unit with health throw numbers; a monster's, unless others are given.</summary>
    public static void AddFloatingNumbers(this SceneObject unit, Template? numbers = null) =>
        unit.Add(new UnitDamageTrackerBehaviour { damageTrackerPrefab = numbers ?? OfMonsters });

    private static Template Number(string name, Color color, int size, bool isHero) => new(name, number =>
    {
        WorldCanvas canvas = number.Add(new WorldCanvas
        {
            SortOrder = isHero ? UnitGauges.HeroNumberOrder : UnitGauges.MonsterNumberOrder,
        });
        SceneObject text = number.AddChild("Text");
        text.Add(new UiRect { Size = new Vector2(160, 36) });
        Label label = text.Add(UnitGauges.OutlinedText(size, color));
        number.Add(new DamageTrackerUIController
        {
            damageText = label,
            lifeTime = DriftPerStep * Duration / Time.Step,
            animationSpeed = DriftPerStep,
            critColor = Palette.Orange,
            critFontSize = 28,
            healColor = Palette.LootGreen,
            healSizeDelta = new Vector2(120, 36),
        });
        var placement = number.Add(new NumberPlacement { Canvas = canvas, Text = label, Duration = Duration });
        // The hero's own numbers appear by his bar and would be faded there, so only monsters' get
        // this. It sets the canvas's opacity, while the clip fades the text and GiveWay tints the
        // root, so none overwrites another.
        if (!isHero)
        {
            number.Add(new HeroClearance { label = placement });
        }
        number.Add(new KeyframePlayer { Clips = Popping, AutoPlay = Pop, AutoPlayLoops = false });
    });
}
