namespace Gloomreach.Tutorial;

/// <summary>A trigger through which a room script notices whatever enters it.</summary>
public sealed class TutorialTriggerZoneController : Component
{
    public Signal<Collider> OnSomeoneEnteredTriggerZone { get; } = new();

    protected override void OnTriggerEnter(Collider other) => OnSomeoneEnteredTriggerZone.Raise(other);
}
