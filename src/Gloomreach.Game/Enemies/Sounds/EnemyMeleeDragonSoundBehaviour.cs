namespace Gloomreach.Character.AI;

/// <summary>The melee dragon's voice and footsteps.</summary>
public sealed class EnemyMeleeDragonSoundBehaviour : EnemyWalkerSoundBehaviour
{
    public required EnemyMeleeDragonAIBehaviour meleeDragonAIBehaviour;

    protected override EnemyKindBehaviour Walker => meleeDragonAIBehaviour;
}
