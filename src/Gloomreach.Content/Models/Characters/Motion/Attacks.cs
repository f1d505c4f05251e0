/*
 * Builds the attack clips that creatures receive through their Moves, with a new clip for each
 * call. Several begin with Lunge, which supplies the step, legs and tail, and then add tracks for
 * the upper body; the others start from a bare clip. Strike takes the wind-up pose and then the
 * blow, and Keys takes times as fractions of the clip: Throw hides Charm at 0.36 of 0.7 seconds, a
 * quarter of a second in. Clips that give Lunge their own timing repeat it in their Strikes, so
 * step and arms agree. A clip may name joints a puppet lacks, as when the reaper slashes without
 * legs.
 */
using static Gloomreach.Content.Models.Joints;
using static Gloomreach.Content.Models.Moves;
using static Gloomreach.Engine.Curves;

namespace Gloomreach.Content.Models;

/// <summary>How creatures strike. A hit lands as its clip begins, so the wind-ups are brief and the follow-through is long.</summary>
internal static class Attacks
{
    /// <summary>Thrusts a staff at the target.</summary>
    public static AnimationClip Cast(float seconds = 0.42f) => Lunge(seconds, 0.1f, 0.22f)
        .Turn(Body, Strike(new(-4, 12, 0), new(8, -24, 0), 0.22f))
        .Turn(Head, Strike(new(0, -10, 0), new(-6, 20, 0), 0.22f))
        .Turn(RightArm, Strike(new(-14, 0, 0), new(46, 8, 10), 0.22f))
        .Move(RightArm, Strike(Vector3.Zero, new(0, 0.22f, 0.2f), 0.22f))
        .Turn(LeftArm, Strike(Vector3.Zero, new(30, 0, -30), 0.22f))
        .Scale(Charm, Keys((0, 1), (0.2f, 1.5f), (0.7f, 1)));

    /// <summary>
    /// Sweeps the right arm from far behind to across the front while the body twists the other
    /// way. The head turns against the body so that the face stays near the target: 35 - 25 leaves
    /// 10 degrees at the wind-up, and -38 + 28 leaves -10 at the blow. The 0.5 is the length of the
    /// step. These Strikes use their own default timing and Lunge uses 0.32, so a new timing has to
    /// be given to both. Key times are fractions, so changing seconds stretches the whole blow
    /// evenly.
    /// </summary>
    public static AnimationClip Slash(float seconds = 0.55f) => Lunge(seconds, 0.5f)
        .Turn(Body, Strike(new(-10, 35, 0), new(16, -38, 0)))
        .Turn(Head, Strike(new(0, -25, 0), new(-10, 28, 0)))
        .Turn(RightArm, Strike(new(-75, 0, 20), new(55, -10, 20)))
        .Move(RightArm, Strike(new(0, 0.2f, 0), new(0, 0.25f, 0.25f)))
        .Turn(LeftArm, Strike(new(-20, 0, 0), new(20, 0, -25)));

    /// <summary>
    /// Stabs by moving the arm rather than by swinging it. Its pitch barely changes, from 55 to 62
    /// degrees, but it slides from 0.35 behind its rest to 0.6 in front, a travel of 0.95 on top of
    /// Lunge's step of 0.6. The arm's yaw works against the body's, so the weapon keeps pointing
    /// ahead: 30 - 25 = 5 degrees at the wind-up and -28 + 22 = -6 at the blow. No track is given
    /// to the left arm, so a shield held there only follows the body.
    /// </summary>
    public static AnimationClip Thrust(float seconds = 0.55f) => Lunge(seconds, 0.6f)
        .Turn(Body, Strike(new(-6, 30, 0), new(12, -28, 0)))
        .Turn(Head, Strike(new(0, -25, 0), new(-10, 24, 0)))
        .Turn(RightArm, Strike(new(55, -25, 0), new(62, 22, 0)))
        .Move(RightArm, Strike(new(0, 0.2f, -0.35f), new(0, 0.25f, 0.6f)));

    /// <summary>Leaps and brings the blade straight down.</summary>
    public static AnimationClip Cleave(float seconds = 0.7f) => Lunge(seconds, 0.6f)
        .Move(Whole, Keys((0, 0, 0, 0), (0.16f, 0, 0.55f, 0), (0.32f, 0, 0, 0)))
        .Turn(Body, Strike(new(-22, 0, 0), new(28, -10, 0)))
        .Turn(Head, Strike(new(10, 0, 0), new(-22, 8, 0)))
        .Turn(RightArm, Strike(new(-125, -20, 0), new(70, -25, 0)))
        .Turn(LeftArm, Strike(new(-30, 0, -40), new(35, 0, -30)));

    /// <summary>Draws the blade across in one level stroke, and holds the pose.</summary>
    public static AnimationClip Draw() => Lunge(0.5f, 0.7f, 0.24f)
        .Move(Body, Strike(new(0, -0.18f, 0), new(0, -0.12f, 0), 0.24f))
        .Turn(Body, Strike(new(14, -50, 0), new(8, 45, 0), 0.24f))
        .Turn(Head, Strike(new(-12, 45, 0), new(-8, -40, 0), 0.24f))
        .Turn(RightArm, Strike(new(70, -70, 0), new(75, 55, 0), 0.24f))
        .Turn(LeftArm, Strike(Vector3.Zero, new(30, 0, -55), 0.24f));

    /// <summary>Whirls right round with the weapon held out.</summary>
    public static AnimationClip Whirl(float seconds = 0.7f) => new AnimationClip(Attack, seconds)
        .Turn(Whole, Keys((0, 0, 0, 0), (0.14f, 0, 35, 0), (0.55f, 0, -360, 0)))
        .Move(Whole, Keys((0.1f, 0, 0, 0), (0.33f, 0, 0.3f, 0), (0.55f, 0, 0, 0)))
        .Turn(RightArm, Strike(new(20, 30, 0), new(65, 70, 0)))
        .Move(RightArm, Strike(Vector3.Zero, new(0.1f, 0.25f, 0)))
        .Turn(LeftArm, Strike(Vector3.Zero, new(0, 0, -50)))
        .Turn(Tail, Bounce(45, 0, 0));

    /// <summary>Brings both fists down.</summary>
    public static AnimationClip Smash(float seconds = 0.75f) => new AnimationClip(Attack, seconds)
        .Move(Whole, Strike(new(0, 0.35f, 0), new(0, 0, 0.35f)))
        .Turn(Body, Strike(new(-18, 0, 0), new(24, 0, 0)))
        .Scale(Whole, Keys((0, 1, 1, 1), (0.16f, 0.95f, 1.1f, 0.95f), (0.36f, 1.1f, 0.88f, 1.1f), (0.8f, 1, 1, 1)))
        .TurnBoth(RightArm, LeftArm, Strike(new(-150, 0, 0), new(-55, -22, 0)));

    /// <summary>Snaps a lower jaw.</summary>
    public static AnimationClip Bite(float seconds = 0.55f) => Lunge(seconds, 0.75f)
        .Turn(Body, Strike(new(-14, 0, 0), new(18, 0, 0)))
        .Turn(Head, Strike(new(-28, 0, 0), new(2, 0, 0)))
        .Turn(Jaw, Strike(new(42, 0, 0), new(-14, 0, 0)))
        .TurnBoth(RightWing, LeftWing, Strike(new(0, 0, 35), new(0, 25, -15)));

    /// <summary>Slams a lid.</summary>
    public static AnimationClip Chomp(float seconds = 0.5f) => Lunge(seconds, 0.8f)
        .Turn(Whole, Strike(new(-14, 0, 0), new(12, 0, 0)))
        .Turn(Head, Strike(new(-35, 0, 0), new(34, 0, 0)))
        .TurnBoth(RightArm, LeftArm, Strike(new(-30, 35, 20), new(10, -45, 0)));

    /// <summary>Rears up and breathes out.</summary>
    public static AnimationClip Spit(float seconds = 0.7f) => new AnimationClip(Attack, seconds)
        .Turn(Body, Strike(new(-18, 0, 0), new(12, 0, 0)))
        .Move(Head, Strike(new(0, 0.1f, -0.15f), new(0, 0, 0.25f)))
        .Turn(Head, Strike(new(-20, 0, 0), new(-18, 0, 0)))
        .Turn(Jaw, Strike(Vector3.Zero, new(38, 0, 0)))
        .Flapping(2, 38);

    /// <summary>Swells, fires and is kicked back.</summary>
    public static AnimationClip Fire(float seconds = 0.55f) => new AnimationClip(Attack, seconds)
        .Move(Whole, Strike(new(0, 0, 0.1f), new(0, 0.05f, -0.35f)))
        .Turn(Body, Strike(new(6, 0, 0), new(-14, 0, 0)))
        .Scale(Body, Keys((0, 1, 1, 1), (0.16f, 1.14f, 0.86f, 1.14f), (0.34f, 0.92f, 1.14f, 0.92f), (0.8f, 1, 1, 1)))
        .Turn(Head, Strike(new(8, 0, 0), new(-18, 0, 0)))
        .Scale(Charm, Keys((0, 1), (0.25f, 1.4f), (0.8f, 1)))
        .TurnBoth(RightArm, LeftArm, Strike(new(0, -15, 0), new(0, 20, 30)))
        .TurnBoth(RightWing, LeftWing, Strike(new(0, 0, -8), new(0, 0, 40)));

    /// <summary>Throws its arms wide and shudders while its eye burns.</summary>
    public static AnimationClip Glare() => new AnimationClip(Attack, 0.7f)
        .Move(Whole, Bounce(0, 0.4f, -0.3f))
        .Move(Whole, Wave(0.05f, 0, 0, cycles: 7))
        .Scale(Head, Keys((0, 1), (0.2f, 1.18f), (0.8f, 1)))
        .Scale(Charm, Keys((0, 1), (0.2f, 1.6f), (0.8f, 1)))
        .TurnBoth(RightArm, LeftArm, Strike(new(0, -25, -10), new(0, 20, 75)));

    /// <summary>Rears on its hind legs, opens its wing cases and spits as it comes down.</summary>
    public static AnimationClip Rear(float seconds = 0.6f) => new AnimationClip(Attack, seconds)
        .Move(Whole, Strike(new(0, 0.4f, -0.2f), new(0, 0, 0.25f)))
        .Turn(Whole, Strike(new(-32, 0, 0), new(8, 0, 0)))
        .Scale(Head, Keys((0, 1), (0.18f, 1.25f), (0.5f, 1)))
        .TurnBoth(RightWing, LeftWing, Strike(new(0, 0, 45), new(0, 0, 25)));

    /// <summary>Hurls what the right hand holds; it leaves the hand a quarter of a second in.</summary>
    public static AnimationClip Throw() => Lunge(0.7f, 0.25f, 0.4f)
        .Turn(Body, Strike(new(-16, 35, 0), new(18, -30, 0), 0.4f))
        .Turn(Head, Strike(new(0, -28, 0), new(-14, 24, 0), 0.4f))
        .Turn(RightArm, Strike(new(-85, 0, 15), new(35, 0, 0), 0.4f))
        .Scale(Charm, Keys((0.33f, 1), (0.36f, 0), (0.75f, 0), (1, 1)));

    /// <summary>A hop and a wave of the free hand.</summary>
    public static AnimationClip Greet() => new AnimationClip(Attack, 1.2f)
        .Move(Whole, Keys((0, 0, 0, 0), (0.12f, 0, 0.3f, 0), (0.26f, 0, 0, 0)))
        .Turn(Head, Bounce(-6, 0, 10))
        .Turn(LeftArm, Keys((0, 0, 0, 0), (0.15f, 0, 0, -85), (0.85f, 0, 0, -85), (1, 0, 0, 0)))
        .Turn(LeftArm, Wave(0, 0, 18, cycles: 4))
        .Flapping(2);

    /// <summary>
    /// Starts an Attack clip with a step that callers extend with further tracks. The creature
    /// first rises 0.08 and draws back by 0.3 of the distance, then goes forward by all of it:
    /// Slash's 0.5 means 0.15 back and 0.5 ahead. The legs swing opposite ways to make a stride,
    /// and the tail lifts capes and banners, which hang on that joint. The timing is a fraction of
    /// the clip, so 0.32 of 0.55 seconds is about 0.18. Cleave's leap has its own keys on Whole
    /// that land at 0.32, so changing this default would part the landing from the step.
    /// </summary>
    private static AnimationClip Lunge(float seconds, float distance, float at = 0.32f) => new AnimationClip(Attack, seconds)
        .Move(Whole, Strike(new(0, 0.08f, -distance * 0.3f), new(0, 0, distance), at))
        .Turn(RightLeg, Strike(Vector3.Zero, new(-25, 0, 0), at))
        .Turn(LeftLeg, Strike(Vector3.Zero, new(30, 0, 0), at))
        .Turn(Tail, Strike(Vector3.Zero, new(22, 0, 0), at));
}
