namespace Gloomreach.Traps;

/// <summary>Spins a carousel trap at the speed of its table row.</summary>
public sealed class TrapCarouselSpinBehaviour : Component
{
    public required UnitElement unitElement;

    /// <summary>Degrees per step.</summary>
    public float spinSpeed { get; private set; } = 5f;

    protected override void OnCreate() => spinSpeed = SettingsManager.Instance.traps.GetConfig(unitElement.UnitType).spinSpeed;

    protected override void OnStep() => Owner.Rotate(Directions.Up * spinSpeed);
}
