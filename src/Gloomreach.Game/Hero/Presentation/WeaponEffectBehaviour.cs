namespace Gloomreach.Character;

/// <summary>Plays an effect whenever the weapon on the same object attacks.</summary>
public sealed class WeaponEffectBehaviour : Component
{
    public required ParticleEffect effect;

    protected override void OnCreate() => Listen(Get<WeaponBase>().OnAttack, effect.Play);
}
