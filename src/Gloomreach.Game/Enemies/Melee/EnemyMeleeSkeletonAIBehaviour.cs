namespace Gloomreach.Character.AI;

/// <summary>The skeleton's way of fighting.</summary>
public sealed class EnemyMeleeSkeletonAIBehaviour : MeleeChaserBehaviour;
