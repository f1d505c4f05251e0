/*
 * Builds the looping clips for the Idle state, to which Moves.Of returns after an attack or a
 * hurt. Breathe and Hover finish with Enchanted for a blink and a spinning charm, which Pant
 * omits. Flapping also serves the gaits.
 */
using static Gloomreach.Content.Models.Joints;
using static Gloomreach.Engine.Curves;

namespace Gloomreach.Content.Models;

/// <summary>What creatures do while they stand.</summary>
internal static class Idles
{
    /// <summary>
    /// Two breaths of 1.6 seconds fill the default clip while the head looks round once. The body
    /// narrows as it stretches, which keeps its bulk about even.
    /// </summary>
    public static AnimationClip Breathe(float seconds = 3.2f) => new AnimationClip(Moves.Idle, seconds)
        .Move(Body, Wave(0, 0.035f, 0, cycles: 2))
        .Scale(Body, Wave(-0.012f, 0.02f, -0.012f, cycles: 2, middle: 1))
        .Turn(Head, Wave(3, 0, 0, cycles: 2, phase: -0.15f))
        .Turn(Head, Wave(0, 9, 2))
        .Turn(Jaw, Wave(5, 0, 0, cycles: 2))
        .TurnBoth(RightArm, LeftArm, Wave(3, 0, 3, cycles: 2, phase: -0.2f))
        .TurnBoth(RightWing, LeftWing, Wave(0, 6, 9, cycles: 2, phase: -0.2f))
        .Turn(Tail, Wave(3, 7, 0, cycles: 2, phase: 0.3f))
        .Enchanted();

    /// <summary>Hangs in the air, with a number of wingbeats to each of its two rises.</summary>
    public static AnimationClip Hover(float seconds = 2.6f, int beats = 1, float sweep = 28) => new AnimationClip(Moves.Idle, seconds)
        .Move(Whole, Wave(0, 0.13f, 0, cycles: 2))
        .Turn(Head, Wave(4, 0, 0, cycles: 2, phase: 0.2f))
        .Turn(Head, Wave(0, 7, 3))
        .TurnBoth(RightArm, LeftArm, Wave(4, 0, 6, cycles: 2, phase: -0.25f))
        .Turn(Tail, Wave(10, 12, 0, cycles: 2, phase: -0.25f))
        .Flapping(beats * 2, sweep)
        .Enchanted();

    /// <summary>Gnashes a lid.</summary>
    public static AnimationClip Pant(float seconds = 0.9f) => new AnimationClip(Moves.Idle, seconds)
        .Scale(Body, Wave(0.025f, -0.035f, 0.025f, middle: 1))
        .Turn(Head, Wave(9, 0, 2))
        .Turn(Jaw, Wave(6, 14, 0, phase: 0.25f))
        .TurnBoth(RightArm, LeftArm, Wave(6, 0, 8, phase: -0.2f));

    /// <summary>
    /// Beats must be whole for a seamless loop. A sweep of 28 turns the right wing 14 about y and
    /// 28 about z, and the left by the negatives.
    /// </summary>
    public static AnimationClip Flapping(this AnimationClip clip, int beats, float sweep = 28) =>
        clip.TurnBoth(RightWing, LeftWing, Wave(0, sweep * 0.5f, sweep, beats, phase: 0.35f));

    /// <summary>
    /// Over 3.2 seconds the blink lasts about 0.19. The charm makes one full turn, so the loop does
    /// not show.
    /// </summary>
    private static AnimationClip Enchanted(this AnimationClip clip) => clip
        .Scale(Eyes, Keys((0.7f, 1, 1, 1), (0.725f, 1, 0.08f, 1), (0.76f, 1, 1, 1)))
        .Turn(Charm, Ramp(0, 360, 0))
        .Move(Charm, Wave(0, 0.05f, 0, cycles: 2));
}
