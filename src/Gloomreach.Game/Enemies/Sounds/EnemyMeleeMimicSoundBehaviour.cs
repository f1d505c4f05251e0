namespace Gloomreach.Character.AI;

/// <summary>The chest mimic's voice.</summary>
public sealed class EnemyMeleeMimicSoundBehaviour : EnemyMeleeSoundBehaviour;
