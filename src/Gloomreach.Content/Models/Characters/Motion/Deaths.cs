/*
 * Builds the clips for a creature's end, each under the name Death, which Moves.Of adds as a state
 * that does not loop and enters once the animator's IsDead is true. A clip starts from Fall, which
 * supplies the name and the changes that the deaths share, and then chains curves onto joints. Key
 * times are fractions of the clip, so a longer duration slows the whole fall without altering its
 * poses. Several curves on one joint work together, as when Collapse drops the head, bounces it
 * and rolls it aside. The last key of a curve sets the pose that remains, so it must not return to
 * rest.
 */
using static Gloomreach.Content.Models.Joints;
using static Gloomreach.Content.Models.Moves;
using static Gloomreach.Engine.Curves;

namespace Gloomreach.Content.Models;

/// <summary>How creatures fall; the last pose is the corpse.</summary>
internal static class Deaths
{
    /// <summary>Is thrown on its back.</summary>
    public static AnimationClip Topple(float seconds = 0.7f) => Fall(seconds)
        .Move(Whole, Keys((0, 0, 0, 0), (0.25f, 0, 0.9f, 0), (0.55f, 0, 0.4f, 0.3f), (0.7f, 0, 0.55f, 0.3f),
            (0.85f, 0, 0.4f, 0.3f)))
        .Turn(Whole, Settle(-72, 35, 0, until: 0.55f))
        .Turn(Head, Settle(22, 20, 12, 0.4f, 0.9f))
        .Turn(Tail, Settle(-25, 0, 0))
        .TurnBoth(RightArm, LeftArm, Settle(0, 50, 30))
        .TurnBoth(RightLeg, LeftLeg, Settle(-20, 0, 22));

    /// <summary>Sinks to its knees and bows its head.</summary>
    public static AnimationClip Kneel() => Fall(1)
        .Move(Whole, Settle(0, -0.42f, 0, 0.15f, 0.5f))
        .Turn(Body, Keys((0, 0, 0, 0), (0.2f, -22, 0, 0), (0.8f, 26, 0, 0)))
        .Turn(Head, Settle(24, 0, 0, 0.4f, 1))
        .TurnBoth(RightArm, LeftArm, Settle(45, 0, 12))
        .TurnBoth(RightLeg, LeftLeg, Settle(80, 0, 0, 0.15f, 0.5f));

    /// <summary>Falls to pieces; the head drops from its height and rolls away.</summary>
    public static AnimationClip Collapse(float headDrop, float seconds = 0.7f) => Fall(seconds)
        .Move(Body, Keys((0, 0, 0, 0), (0.15f, 0, 0.2f, 0), (0.45f, 0, -0.55f, 0)))
        .Move(Head, Keys((0, 0, 0, 0), (0.25f, 0, 0.8f, 0), (0.6f, 0, -headDrop, 0)))
        .Move(Head, Keys((0.6f, 0, 0, 0), (0.75f, 0, 0.2f, 0), (0.9f, 0, 0, 0)))
        .Move(Head, Settle(0.8f, 0, 1, until: 0.9f))
        .Turn(Head, Settle(-25, 35, -65, until: 0.9f))
        .Move(RightArm, Keys((0, 0, 0, 0), (0.2f, 0.3f, 0.4f, 0), (0.55f, 0.5f, -0.5f, -0.4f)))
        .Move(LeftArm, Keys((0, 0, 0, 0), (0.2f, -0.3f, 0.4f, 0), (0.55f, -0.5f, -0.5f, 0.1f)))
        .TurnBoth(RightArm, LeftArm, Settle(-75, -30, 20))
        .TurnBoth(RightLeg, LeftLeg, Settle(-80, 35, 0))
        .Move(RightLeg, Settle(0.2f, -0.35f, 0.2f))
        .Move(LeftLeg, Settle(-0.2f, -0.35f, 0.2f))
        .Turn(Tail, Settle(50, 0, 0));

    /// <summary>Rolls on its side, first dropping out of the air if it flew.</summary>
    public static AnimationClip Keel(float drop = 0, float seconds = 0.75f) => Fall(seconds)
        .Move(Whole, Keys((0, 0, 0, 0), (0.22f, 0, 0.8f, 0), (0.55f, 0, 0.5f, 0), (0.7f, 0, 0.65f, 0), (0.85f, 0, 0.5f, 0)))
        .Move(Whole, Settle(0.9f + drop, 0, 0, until: 0.55f))
        .Turn(Whole, Settle(0, 0, 84, until: 0.55f))
        .Turn(Head, Settle(-22, 0, 0))
        .Turn(Jaw, Settle(25, 0, 0))
        .TurnBoth(RightWing, LeftWing, Settle(0, 65, 0))
        .Turn(Tail, Settle(0, 30, 0, 0.4f, 1));

    /// <summary>Lands on its back with its legs twitching.</summary>
    public static AnimationClip Flip(float thickness, float seconds = 0.9f) => Fall(seconds)
        .Move(Whole, Keys((0, 0, 0, 0), (0.22f, 0, thickness + 0.7f, 0), (0.48f, 0, thickness, 0)))
        .Turn(Whole, Keys((0, 0, 0, 0), (0.45f, 0, 0, 192), (0.7f, 0, 0, 172), (1, 0, 0, 180)))
        .Move(RightLeg, Wave(0, 0, 0.12f, cycles: 6))
        .Move(LeftLeg, Wave(0, 0, -0.12f, cycles: 6));

    /// <summary>Blows its top, which lands beside it, and sags.</summary>
    public static AnimationClip Burst(float seconds = 0.65f) => Fall(seconds)
        .Move(Whole, Keys((0, 0, 0, 0), (0.2f, 0, 0.6f, 0), (0.5f, 0, -0.2f, 0)))
        .Scale(Whole, Keys((0, 1, 1, 1), (0.2f, 0.9f, 1.25f, 0.9f), (0.55f, 1.15f, 0.72f, 1.15f), (0.8f, 1.05f, 0.85f, 1.05f)))
        .Turn(Whole, Settle(0, 20, 10))
        .Move(Head, Keys((0, 0, 0, 0), (0.3f, 0.6f, 1.3f, 0), (0.7f, 1.3f, -0.7f, -0.5f)))
        .Turn(Head, Settle(-25, 30, -75, until: 0.7f))
        .Turn(Jaw, Settle(25, 25, 0))
        .TurnBoth(RightArm, LeftArm, Settle(30, 40, -20));

    /// <summary>Spins away to nothing.</summary>
    public static AnimationClip Vanish() => Fall(0.6f)
        .Turn(Whole, Settle(0, 540, 0, until: 1))
        .Move(Whole, Settle(0, 1.5f, 0, until: 1))
        .Scale(Whole, Keys((0, 1), (0.25f, 1.15f), (1, 0)));

    /// <summary>
    /// Starts a death with what the falls have in common, and callers add their own motion to the
    /// clip it returns. The name must stay Death, because the transition in Moves.Of looks for that
    /// state. The eyes are held at 0.12 of their height from the first frame, so they are shut
    /// throughout. At 0.7 seconds, the charm has shrunk to nothing by 0.28 seconds, and the shadow
    /// starts to fade then and is gone at the end. The shadow needs its own fade because
    /// Puppet.Assemble hangs it beside the stance, not under Whole, so moving or shrinking Whole
    /// leaves it untouched.
    /// </summary>
    private static AnimationClip Fall(float seconds) => new AnimationClip(Death, seconds)
        .Scale(Eyes, Hold(1, 0.12f, 1))
        .Scale(Charm, Keys((0, 1), (0.4f, 0)))
        .Fade(Shadow, Keys((0.4f, 1), (1, 0)));
}
