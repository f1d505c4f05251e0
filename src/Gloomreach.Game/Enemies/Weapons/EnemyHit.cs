namespace Gloomreach.Character;

/// <summary>The damage of one monster attack, shared by every projectile of a volley.</summary>
public readonly record struct EnemyHit(int Damage, bool IsCrit);
