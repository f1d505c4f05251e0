namespace Gloomreach.Character.AI;

/// <summary>The melee dragon boss's voice and footsteps.</summary>
public sealed class EnemyBossMeleeDragonSoundBehaviour : EnemyWalkerSoundBehaviour
{
    public required EnemyBossMeleeDragonAIBehaviour meleeDragonAIBehaviour;

    protected override EnemyKindBehaviour Walker => meleeDragonAIBehaviour;
}
