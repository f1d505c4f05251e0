/*
 * Finds by reflection which recurring callbacks a component's type overrides and caches the answer
 * per type, so the search is not repeated for each component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Gloomreach.Engine;

/// <summary>Which of the recurring callbacks a type of component overrides; it is spared the others.</summary>
internal sealed record Callbacks(Phase[] Phases, bool HearsLastingContacts)
{
    /// <summary>
    /// Indexed by the number of the phase, so the order must match the enum.
    /// </summary>
    private static readonly string[] NamesByPhase = ["OnStep", "OnFrame", "OnLateFrame"];
    private static readonly ConcurrentDictionary<Type, Callbacks> ByType = new();

    public static Callbacks Of(Component component) => ByType.GetOrAdd(component.GetType(), Find);

    private static Callbacks Find(Type type) => new(
        [.. Enum.GetValues<Phase>().Where(phase => Overrides(type, NamesByPhase[(int)phase]))],
        Overrides(type, "OnTriggerStay", typeof(Collider)) || Overrides(type, "OnCollisionStay", typeof(Collision)));

    /// <summary>
    /// A method that is not overridden still reports Component as its declaring type.
    /// </summary>
    private static bool Overrides(Type type, string name, params Type[] parameters) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component);
}
