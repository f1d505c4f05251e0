namespace Gloomreach.Character.AI;

/// <summary>The melee golem's way of fighting.</summary>
public sealed class EnemyMeleeGolemAIBehaviour : MeleeChaserBehaviour;
