namespace Gloomreach.Character.Summons;

/// <summary>The sound of a fairy or a dragon.</summary>
public sealed class SummonFairySoundBehaviour : SummonSoundBehaviour;
