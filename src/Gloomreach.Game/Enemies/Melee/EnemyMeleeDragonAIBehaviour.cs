namespace Gloomreach.Character.AI;

/// <summary>The melee dragon's way of fighting.</summary>
public sealed class EnemyMeleeDragonAIBehaviour : MeleeChaserBehaviour;
