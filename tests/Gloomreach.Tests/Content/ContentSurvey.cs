/*
 * Walks an object graph breadth first. Visit takes values from a queue, Inspect decides by their
 * kind what they lead to, and Follow and InspectFields queue those finds with a text that says
 * where they were met. What has been seen is kept between calls, so several roots can be visited
 * in turn and a shared object is inspected once, under the first place that led to it. Callers
 * read Gaps and Components after the last Visit.
 */
using System.Collections;
using System.Reflection;

namespace Gloomreach.Tests.Content;

/// <summary>Follows every public field from a set of objects, building each template on the way, and notes what is unset.</summary>
internal sealed class ContentSurvey
{
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Goes by identity, so that equal but separate objects are both inspected, while references
    /// that lead back to an earlier object end the walk.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> templates = [];
    private readonly Queue<(object Value, string Where)> pending = new();

    public List<string> Gaps { get; } = [];

    public List<Component> Components { get; } = [];

    public void Visit(object start)
    {
        pending.Enqueue((start, ""));
        while (pending.TryDequeue(out var next))
        {
            if (seen.Add(next.Value))
            {
                Inspect(next.Value, next.Where);
            }
        }
    }

    private void Inspect(object value, string where)
    {
        switch (value)
        {
            // By name, since a template may be made anew each time its owner is built, and a shot can name itself.
            case Template template when templates.Add(template.Name):
                pending.Enqueue((template.Build(), where));
                break;
            case SceneObject sceneObject:
                // Has to come before the two Follow calls, or what the layout builds late would be
                // missed.
                sceneObject.Find<DeferredLayout>()?.EnsureBuilt();
                Follow(sceneObject.Components, where);
                Follow(sceneObject.Children, where);
                break;
            case Component { Owner: null }:
                Gaps.Add($"{where} is a component that sits on no object");
                break;
            case Component component:
                Components.Add(component);
                InspectFields(component, component.ToString());
                // The place starts afresh at the component, so a gap names the component and field
                // and not the whole route from the root.
                break;
            case IDictionary dictionary:
                Follow(dictionary.Values, where);
                break;
            case IList list:
                Follow(list, where);
                break;
            case UnitObjectsManager.UnitObjectData unit:
                pending.Enqueue((unit.template, where));
                break;
            case ItemObjectsManager.ItemObjectData item:
                pending.Enqueue((item.template, where));
                break;
            // Opens only types from the game's own assembly, which keeps the walk out of library
            // objects. Template is excluded because one whose name is already known fails the
            // first case and gets this far.
            case not (Enum or Template) when value.GetType().Assembly == typeof(GameManager).Assembly:
                InspectFields(value, where);
                break;
        }
    }

    private void Follow(IEnumerable values, string where)
    {
        foreach (var value in values)
        {
            if (value is null)
            {
                Gaps.Add($"{where} has an empty entry");
            }
            else
            {
                pending.Enqueue((value, where));
            }
        }
    }

    private void InspectFields(object holder, string where)
    {
        foreach (var field in holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.FieldType.IsValueType)
            {
                continue;
            }

            if (field.GetValue(holder) is { } value)
            {
                pending.Enqueue((value, $"{where}: {field.Name}"));
            }
            else if (nullability.Create(field).ReadState == NullabilityState.NotNull)
            {
                // A null counts as a gap only where the field's type is not annotated as nullable;
                // a null in a "string?" field passes.
                Gaps.Add($"{where}: {field.Name} is not set");
            }
        }
    }
}
