namespace Gloomreach.Character.Summons;

/// <summary>The sound of a mystic ball.</summary>
public sealed class SummonMysticBallSoundBehaviour : SummonSoundBehaviour;
