namespace Gloomreach.Content.Items;

/// <summary>Plays an effect as its chest opens.</summary>
public sealed class ChestFanfare : Component
{
    public required ParticleEffect effect;

    protected override void OnCreate() => Listen(Get<ChestOpeningBehaviour>().OnChestOpened, effect.Play);
}
