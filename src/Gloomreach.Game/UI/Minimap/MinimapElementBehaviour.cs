namespace Gloomreach.UI.Ingame;

/// <summary>Gives its object a marker on the minimap.</summary>
public sealed class MinimapElementBehaviour : Component
{
    public MinimapElementType elementType;

    /// <summary>An object rather than a unit: its marker does not depend on a life.</summary>
    public bool isObject;

    public bool RemoveEvenWhenAlive { get; private set; }

    public void RemoveObjectIcon() => RemoveEvenWhenAlive = true;

    protected override void OnStart() => IngameUIManager.InstanceOrNull?.minimapView.AddItem(Owner, elementType, isObject);
}
