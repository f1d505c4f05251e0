/*
 * Records trigger and collision callbacks as short strings in the order in which they arrive, so
 * that a test can compare the whole sequence. The optional callbacks run after their entry is
 * written, so whatever they set off is listed behind the contact that caused it.
 */
namespace Gloomreach.Tests.Engine;

/// <summary>Notes the contacts that its object is told of.</summary>
internal sealed class ContactProbe : Component
{
    public List<string> Calls { get; } = [];

    public Action<Collider>? Entering { get; init; }

    public Action<Collision>? Hitting { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        Calls.Add($"enter {other.Owner.Name}");
        Entering?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => Calls.Add($"stay {other.Owner.Name}");

    protected override void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Owner.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        Calls.Add($"hit {collision.Other.Name}");
        Hitting?.Invoke(collision);
    }

    protected override void OnCollisionExit(Collision collision) => Calls.Add($"part {collision.Other.Name}");
}
