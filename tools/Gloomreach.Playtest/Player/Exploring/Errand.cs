namespace Gloomreach.Playtest.Player;

/// <summary>A place to go to between fights. It stays on the list for as long as the game gives a reason for it.</summary>
internal sealed record Errand(Urgency Urgency, SceneObject Subject, Vector3 Point)
{
    public Errand(Urgency urgency, SceneObject subject)
        : this(urgency, subject, subject.Position)
    {
    }

    /// <summary>How far short of the point the walkable floor may end.</summary>
    public float Slack { get; init; } = 1.5f;

    /// <summary>How long to stay there before giving up on anything happening.</summary>
    public float Stay { get; init; } = 1;

    /// <summary>How near counts as there.</summary>
    public float Reach { get; init; } = 0.9f;
}
