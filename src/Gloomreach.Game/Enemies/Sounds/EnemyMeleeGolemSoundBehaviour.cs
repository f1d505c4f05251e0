namespace Gloomreach.Character.AI;

/// <summary>The melee golem's voice and footsteps.</summary>
public sealed class EnemyMeleeGolemSoundBehaviour : EnemyWalkerSoundBehaviour
{
    public required EnemyMeleeGolemAIBehaviour meleeGolemAIBehaviour;

    protected override EnemyKindBehaviour Walker => meleeGolemAIBehaviour;
}
