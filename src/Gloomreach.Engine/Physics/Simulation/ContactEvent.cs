namespace Gloomreach.Engine;

/// <summary>Names one of a component's contact callbacks.</summary>
internal enum ContactEvent
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}
