namespace Gloomreach.Content.Screens;

/// <summary>Makes its image swallow clicks for a while each time it is shown, so that no button is pressed unseen.</summary>
public sealed class PointerGuard : Component
{
    public required float Seconds { get; init; }

    protected override void OnEnable() => StartRoutine(Guard(Get<Image>()));

    private IEnumerable<Wait> Guard(Image image)
    {
        image.BlocksPointer = true;
        yield return Wait.RealSeconds(Seconds);
        image.BlocksPointer = false;
    }
}
