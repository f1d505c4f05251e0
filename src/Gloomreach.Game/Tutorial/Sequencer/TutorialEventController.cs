namespace Gloomreach.Tutorial;

/// <summary>One entry in a level's sequence; the room script on the same object reacts when its turn comes.</summary>
public sealed class TutorialEventController : Component
{
    public float activationDelay;

    public Signal OnActivate { get; } = new();

    /// <summary>The position of the event in its level.</summary>
    public int id { get; private set; }

    public void Initialize(int eventID) => id = eventID;

    public void Activate() => StartRoutine(ActivateWithDelay());

    private IEnumerable<Wait> ActivateWithDelay()
    {
        yield return Wait.Seconds(activationDelay);
        OnActivate.Raise();
    }
}
