/*
 * Builds the looping clips for the Walk state, which Moves.Of enters from Idle while the
 * animator's Speed is above zero. Gaits that swing two legs start from Stride and layer the rest
 * on top, while Scuttle, Hop and Fly start from a bare clip. Hold sets the posture and Wave or
 * Bounce moves about it, so the two are often paired on one joint. Waves must run a whole number
 * of cycles, or the loop would jump where its end meets its start; two cycles give one beat for
 * each footfall.
 */
using static Gloomreach.Content.Models.Joints;
using static Gloomreach.Engine.Curves;

namespace Gloomreach.Content.Models;

/// <summary>How creatures get about; a clip is one stride with each leg.</summary>
internal static class Gaits
{
    /// <summary>
    /// Each arm swings against the leg on its own side, the right only half as far as the left, 16
    /// degrees to 32. The head hangs on the body, so its hold of -7 and its wave of -8 nearly
    /// cancel the body's 9 and 10 and keep the face steady. At half a second a stride, the bounce
    /// comes every quarter second.
    /// </summary>
    public static AnimationClip Run(float seconds = 0.5f) => Stride(seconds, 50)
        .Move(Whole, Bounce(0, 0.2f, 0, cycles: 2))
        .Turn(Body, Hold(9, 0, 0))
        .Turn(Body, Wave(0, 10, 3))
        .Turn(Head, Hold(-7, 0, 0))
        .Turn(Head, Wave(0, -8, -3))
        .Turn(RightArm, Wave(-16, 0, 0))
        .Turn(LeftArm, Wave(32, 0, 0))
        .Turn(Tail, Hold(22, 0, 0))
        .Turn(Tail, Wave(9, 0, 0, cycles: 2));

    /// <summary>A heavy, rolling walk.</summary>
    public static AnimationClip Stomp(float seconds = 0.9f) => Stride(seconds, 32)
        .Move(Whole, Bounce(0, 0.12f, 0, cycles: 2))
        .Turn(Whole, Wave(0, 0, 6, phase: 0.25f))
        .Turn(Body, Wave(0, 11, 0))
        .Turn(Head, Wave(0, -10, -4))
        .Turn(RightArm, Wave(-22, 0, 0))
        .Turn(LeftArm, Wave(22, 0, 0))
        .Turn(Tail, Wave(0, -22, 0, phase: -0.15f))
        .Flapping(2, 14);

    /// <summary>Lurches along on a stiff leg, with the head lolling.</summary>
    public static AnimationClip Shamble() => Stride(0.6f, 42)
        .Move(Whole, Bounce(0, 0.22f, 0))
        .Turn(Body, Hold(14, 0, 0))
        .Turn(Body, Wave(0, 8, 11))
        .Turn(Head, Wave(7, 0, -18, phase: -0.15f))
        .Turn(RightArm, Hold(-25, 0, 0))
        .TurnBoth(RightArm, LeftArm, Wave(16, 0, 10, phase: 0.3f));

    /// <summary>Bolt upright, with high knees and the weapon held still.</summary>
    public static AnimationClip March(float seconds = 0.62f) => Stride(seconds, 62)
        .Move(Whole, Bounce(0, 0.1f, 0, cycles: 2))
        .Turn(Body, Hold(-5, 0, 0))
        .Turn(LeftArm, Hold(-18, 22, 0))
        .Turn(Tail, Wave(8, 0, 0, cycles: 2));

    /// <summary>Doubled over and in a hurry, looking left and right.</summary>
    public static AnimationClip Scamper() => Stride(0.36f, 58)
        .Move(Whole, Bounce(0, 0.28f, 0, cycles: 2))
        .Turn(Body, Hold(24, 0, 0))
        .Turn(Head, Hold(-24, 0, 0))
        .Turn(Head, Wave(0, 16, 0))
        .Turn(RightArm, Hold(-50, 0, 15))
        .Turn(LeftArm, Wave(50, 0, 0));

    /// <summary>Low and level, with the blade trailing.</summary>
    public static AnimationClip Stalk() => Stride(0.8f, 36)
        .Move(Body, Hold(0, -0.12f, 0))
        .Turn(Body, Hold(12, 20, 0))
        .Turn(Head, Hold(-10, -20, 0))
        .Turn(RightArm, Hold(50, 45, 10))
        .Turn(Tail, Wave(6, 0, 4, cycles: 2));

    /// <summary>Rocks from foot to foot under a great belly.</summary>
    public static AnimationClip Waddle(float seconds = 0.75f) => Stride(seconds, 24)
        .Turn(Whole, Wave(0, 9, 11, phase: 0.25f))
        .Turn(Body, Hold(-8, 0, 0))
        .Turn(Head, Wave(0, -8, -9, phase: 0.25f))
        .TurnBoth(RightArm, LeftArm, Bounce(0, 0, 18, cycles: 2));

    /// <summary>For six legs in two tripods.</summary>
    public static AnimationClip Scuttle(float seconds = 0.3f) => new AnimationClip(Moves.Walk, seconds)
        .Move(RightLeg, Wave(0, 0, 0.22f))
        .Move(LeftLeg, Wave(0, 0, -0.22f))
        .Move(RightLeg, Wave(0, 0.08f, 0, phase: 0.25f))
        .Move(LeftLeg, Wave(0, -0.08f, 0, phase: 0.25f))
        .Move(Body, Bounce(0, 0.06f, 0, cycles: 2))
        .Turn(Body, Wave(0, 4, 3))
        .Turn(Head, Wave(0, -5, 0));

    /// <summary>Bounds along, snapping.</summary>
    public static AnimationClip Hop(float seconds = 0.45f) => new AnimationClip(Moves.Walk, seconds)
        .Move(Whole, Bounce(0, 0.6f, 0))
        .Turn(Whole, Wave(-10, 0, 0))
        .Scale(Whole, Wave(0.07f, -0.1f, 0.07f, phase: 0.25f, middle: 1))
        .Turn(Head, Wave(22, 0, 0, phase: 0.25f))
        .Turn(Jaw, Wave(18, 0, 0))
        .TurnBoth(RightArm, LeftArm, Wave(-20, 0, 20));

    /// <summary>
    /// Leaves out Stride, so the legs hang still. The wings beat once per clip, twice a second at
    /// the default length, and the head's -12 offsets most of the body's forward 14.
    /// </summary>
    public static AnimationClip Fly(float seconds = 0.5f) => new AnimationClip(Moves.Walk, seconds)
        .Move(Whole, Wave(0, 0.12f, 0))
        .Turn(Body, Hold(14, 0, 0))
        .Turn(Head, Hold(-12, 0, 0))
        .TurnBoth(RightArm, LeftArm, Hold(12, 0, 6))
        .Turn(Tail, Wave(12, 10, 0, phase: -0.25f))
        .Flapping(1, 38);

    /// <summary>
    /// Gives both legs the same curves with opposite signs, so one is forward while the other is
    /// back; a swing of 50 turns them 50 degrees either way. TurnBoth would not do here, since it
    /// keeps the sign of x and would swing them together. Each leg also slides a little along z in
    /// time with its swing.
    /// </summary>
    private static AnimationClip Stride(float seconds, float swing) => new AnimationClip(Moves.Walk, seconds)
        .Turn(RightLeg, Wave(swing, 0, 0))
        .Turn(LeftLeg, Wave(-swing, 0, 0))
        .Move(RightLeg, Wave(0, 0, -0.12f))
        .Move(LeftLeg, Wave(0, 0, 0.12f));
}
