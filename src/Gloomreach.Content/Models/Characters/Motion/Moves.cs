using static Gloomreach.Content.Models.Joints;
using static Gloomreach.Engine.Curves;

namespace Gloomreach.Content.Models;

/// <summary>Joins a creature's clips into the state machine that its animation controller steers.</summary>
internal static class Moves
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Attack = "Attack";
    public const string Hurt = "Hurt";
    public const string Death = "Death";

    private const string AttackSpeed = "AttackSpeedMultiplier";

    public static AnimationGraph Of(AnimationClip idle, AnimationClip walk, AnimationClip attack, AnimationClip death)
    {
        AnimationGraph graph = new AnimationGraph()
            .Parameter(AttackSpeed, 1)
            .State(idle, loops: true)
            .State(walk, loops: true)
            .State(attack, loops: false, AttackSpeed)
            .State(Recoil(), loops: false)
            .State(death, loops: false)
            .When(null, Death, static animator => animator.GetBool("IsDead"), 0.05f);
        foreach (string from in (string[])[Idle, Walk, Attack, Hurt])
        {
            graph.When(from, Attack, static animator => animator.IsTriggered("Attack"), 0.04f);
        }

        return graph
            .When(Idle, Hurt, IsStung, 0.03f)
            .When(Walk, Hurt, IsStung, 0.03f)
            .When(Idle, Walk, IsMoving)
            .When(Walk, Idle, static animator => !IsMoving(animator))
            .When(Attack, Walk, static animator => animator.Progress > 0.55f && IsMoving(animator))
            .After(Attack, Idle)
            .After(Hurt, Idle);
    }

    /// <summary>Adds a soldier's crouch behind its shield, held from the warning of a dash until the dash is over.</summary>
    public static AnimationGraph WithDash(this AnimationGraph graph)
    {
        AnimationClip brace = new AnimationClip("Brace", 0.16f)
            .Move(Whole, Wave(0.03f, 0, 0))
            .Move(Body, Hold(0, -0.14f, 0))
            .Turn(Body, Hold(18, 28, 0))
            .Turn(Head, Hold(-18, -28, 0))
            .Turn(RightArm, Hold(35, -25, 25))
            .Turn(LeftArm, Hold(-30, 10, 0))
            .Turn(RightLeg, Hold(40, 0, 0))
            .Turn(LeftLeg, Hold(-30, 0, 0))
            .Turn(Tail, Hold(25, 0, 0));
        return graph.State(brace, loops: true)
            .When(Idle, brace.Name, IsDashing, 0.25f)
            .When(brace.Name, Idle, static animator => !IsDashing(animator), 0.2f);
    }

    /// <summary>Adds a mimic's hiding, in which only its disguise shows, and the leap with which it ends.</summary>
    public static AnimationGraph WithDisguise(this AnimationGraph graph)
    {
        // The shudder every few seconds is the tell that a watchful player can learn.
        AnimationClip hide = new AnimationClip("Hide", 4.5f)
            .Scale(Whole, Hold(0, 0, 0))
            .Turn(Disguise, Keys((0.9f, 0, 0, 0), (0.92f, 0, 0, 3), (0.945f, 0, 0, -3), (0.97f, 0, 0, 2), (1, 0, 0, 0)));
        AnimationClip wake = new AnimationClip("Wake", 0.5f)
            .Move(Whole, Bounce(0, 1.1f, 0))
            .Scale(Whole, Keys((0, 1.1f, 0.7f, 1.1f), (0.3f, 0.9f, 1.25f, 0.9f), (1, 1, 1, 1)))
            .Turn(Head, Bounce(-35, 0, 0));
        foreach (AnimationState state in graph.State(wake, loops: false).States)
        {
            state.Clip.Scale(Disguise, Hold(0, 0, 0));
        }

        return graph.State(hide, loops: true)
            .When(Idle, hide.Name, IsHiding, 0)
            .When(hide.Name, wake.Name, static animator => !IsHiding(animator), 0)
            .After(wake.Name, Idle);
    }

    /// <summary>Turns a pair of parts as mirror images; the curve is the right one's.</summary>
    public static AnimationClip TurnBoth(this AnimationClip clip, string right, string left, Curve curve) =>
        clip.Turn(right, curve).Turn(left, time => curve(time) * new Vector3(1, -1, -1));

    /// <summary>Leaves the rest pose for a wind-up, snaps to the blow, lingers there and returns.</summary>
    public static Curve Strike(Vector3 windUp, Vector3 blow, float at = 0.32f) => Keys(
        (0, 0, 0, 0),
        (at * 0.5f, windUp.X, windUp.Y, windUp.Z),
        (at, blow.X, blow.Y, blow.Z),
        (at + 0.18f, blow.X * 0.9f, blow.Y * 0.9f, blow.Z * 0.9f),
        (1, 0, 0, 0));

    /// <summary>Eases from the rest pose to another and stays there.</summary>
    public static Curve Settle(float x, float y, float z, float from = 0, float until = 0.6f) =>
        Keys((from, 0, 0, 0), (until, x, y, z));

    private static AnimationClip Recoil() => new AnimationClip(Hurt, 0.3f)
        .Move(Whole, Bounce(0, 0.3f, 0))
        .Turn(Body, Bounce(-16, 0, 0))
        .Turn(Head, Bounce(-12, 0, 8))
        .Scale(Eyes, Hold(1, 0.2f, 1))
        .TurnBoth(RightArm, LeftArm, Bounce(-15, 0, 35))
        .TurnBoth(RightWing, LeftWing, Bounce(0, 0, 35));

    private static bool IsMoving(Animator animator) => animator.GetFloat("Speed") > 0;

    private static bool IsStung(Animator animator) => animator.IsTriggered("TakeTrapDamage");

    private static bool IsHiding(Animator animator) => animator.Owner.FindInParents<IHiddenMonster>() is { isHiding: true };

    private static bool IsDashing(Animator animator) =>
        animator.Owner.FindInParents<EnemyMiniBossSkeletonSoldierAIBehaviour>() is { isAttacking: true };
}
