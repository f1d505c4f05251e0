namespace Gloomreach.Content.Units;

/// <summary>
/// Lifts the angel off the ground once her screen has closed, so that she rises out of the hero's way in the moment
/// before she vanishes instead of standing over him.
/// </summary>
public sealed class Ascension : Component
{
    private const float Height = 4;
    private const float Duration = 1.5f;
    private const float SmallestScale = 0.35f;

    public required SceneObject figure;
    public required AngelTriggerZoneBehaviour zone;

    private float elapsed;

    private static bool IsScreenOpen => IngameUIManager.Instance.angelView.Owner.IsActive;

    protected override void OnStep()
    {
        if (!zone.isTriggered || IsScreenOpen)
        {
            return;
        }

        elapsed = MathF.Min(elapsed + Time.Delta, Duration);
        // Quick off the ground, then slowing as she climbs, so that the hero is clear of her at once.
        float rest = 1 - (elapsed / Duration);
        float eased = 1 - (rest * rest);
        figure.LocalPosition = new Vector3(0, Height * eased, 0);
        figure.LocalScale = Vector3.One * float.Lerp(1, SmallestScale, eased);
    }
}
