/*
 * Holds the keyframes of the animated traps, in arrays that TrapTemplates hands to a
 * KeyframePlayer. A track finds its part by name, so Heart, Saw and OtherSaw must match the names
 * given to AddPart. Sets of two pair an idle loop with the Action clip for a detonation, while
 * Fins and Saws hold the Spin clip alone, started through AutoPlay.
 */
using static Gloomreach.Content.Units.TrapBuilder;
using static Gloomreach.Engine.Curves;

namespace Gloomreach.Content.Units;

/// <summary>The idle and the detonation of each keyframed trap. Detonations are played at double speed.</summary>
internal static class TrapClips
{
    public const string Spin = "Spin";
    public const string Saw = "Saw";
    public const string OtherSaw = "OtherSaw";

    private const string Action = "Action";

    public static AnimationClip[] Froth { get; } =
    [
        new AnimationClip("Idle_Acid", 6).Turn(Heart, Ramp(0, 360, 0)).Scale(Heart, Wave(0, 0.7f, 0, cycles: 5, middle: 1)),
        Surge(1.4f, 6),
    ];

    public static AnimationClip[] Vents { get; } =
    [
        new AnimationClip("Idle_Acid", 1.5f).Scale(Heart, Wave(0.06f, -0.08f, 0.06f, middle: 1)),
        new AnimationClip(Action, 1.2f)
            .Scale(Heart, Keys(
                (0, 1, 1, 1), (0.12f, 1.4f, 0.55f, 1.4f), (0.32f, 0.8f, 1.6f, 0.8f), (0.6f, 1.12f, 0.85f, 1.12f), (1, 1, 1, 1))),
    ];

    /// <summary>
    /// The idle turns 72 degrees, a fifth of a circle, so it loops without a jump only if the mesh
    /// looks the same after each fifth; Crust needs the same of thirds.
    /// </summary>
    public static AnimationClip[] Blaze { get; } =
    [
        new AnimationClip("Idle_Fire", 2).Scale(Heart, Wave(-0.04f, 0.12f, -0.04f, cycles: 5, middle: 1))
            .Turn(Heart, Ramp(0, 72, 0)),
        Surge(1.5f, 2.1f),
    ];

    public static AnimationClip[] Crystals { get; } =
        [new AnimationClip("Idle_Ice", 2.2f).Scale(Heart, Wave(0.03f, 0.07f, 0.03f, middle: 1)), Surge(1.55f, 1.8f)];

    public static AnimationClip[] Crust { get; } =
    [
        new AnimationClip("Idle_Lava", 5).Turn(Heart, Ramp(0, 120, 0)).Scale(Heart, Wave(0, 0.6f, 0, cycles: 4, middle: 1)),
        Surge(1.4f, 7),
    ];

    public static AnimationClip[] Fins { get; } =
        [new AnimationClip(Spin, 1.6f).Turn(Heart, Ramp(0, 360, 0)).Move(Heart, Wave(0, 0.06f, 0, cycles: 2))];

    public static AnimationClip[] Saws { get; } =
        [new AnimationClip(Spin, 0.7f).Turn(Saw, Ramp(0, 360, 0)).Turn(OtherSaw, Ramp(0, 360, 0))];

    /// <summary>
    /// Starts and ends at scale 1, around which the idles swing. Surge(1.4f, 6) peaks 1.4 wide and
    /// 6 high, then eases to 1.288 and 5.4 before it shrinks back.
    /// </summary>
    private static AnimationClip Surge(float width, float height) => new AnimationClip(Action, 1.5f)
        .Scale(Heart, Keys(
            (0, 1, 1, 1), (0.12f, width, height, width), (0.55f, width * 0.92f, height * 0.9f, width * 0.92f), (1, 1, 1, 1)));
}
