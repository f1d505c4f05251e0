namespace Gloomreach.Character.Summons;

/// <summary>A mystic ball's plain shots.</summary>
public sealed class SummonMysticBallRangeWeaponBehaviour : SummonRangeWeaponBehaviour;
