namespace Gloomreach.Character.AI;

/// <summary>The totem is heard only when it falls.</summary>
public sealed class EnemySpawnTotemSoundBehaviour : EnemySoundBehaviour;
