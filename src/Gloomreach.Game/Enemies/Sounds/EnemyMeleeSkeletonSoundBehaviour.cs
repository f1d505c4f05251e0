/*
 * Supplies the AI behaviour whose isMoving the base class compares each frame to start or stop
 * footsteps.
 */
namespace Gloomreach.Character.AI;

/// <summary>The skeleton's voice and footsteps.</summary>
public sealed class EnemyMeleeSkeletonSoundBehaviour : EnemyWalkerSoundBehaviour
{
    public required EnemyMeleeSkeletonAIBehaviour meleeSkeletonAIBehaviour;

    protected override EnemyKindBehaviour Walker => meleeSkeletonAIBehaviour;
}
