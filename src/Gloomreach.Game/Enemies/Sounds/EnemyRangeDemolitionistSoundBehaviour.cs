namespace Gloomreach.Character.AI;

/// <summary>The demolitionist's voice.</summary>
public sealed class EnemyRangeDemolitionistSoundBehaviour : EnemyShooterSoundBehaviour;
