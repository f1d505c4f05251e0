namespace Gloomreach.Character.AI;

/// <summary>The melee dragon boss: a chaser that prowls on through its rests.</summary>
public sealed class EnemyBossMeleeDragonAIBehaviour : MeleeChaserBehaviour
{
    protected override bool WalksWhileResting => true;

    /// <summary>A stun stops its attacks but not its walk.</summary>
    protected override void StayStunned()
    {
    }
}
