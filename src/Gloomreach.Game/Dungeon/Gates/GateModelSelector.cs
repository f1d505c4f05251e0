/*
 * Shows the gate model of one blocker type when the blocker starts, and hides it again when the
 * blocker opens.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Ties a blocker to its gate model.</summary>
public sealed class GateModelSelector : Component
{
    public required GateModelSwitcher modelSwitcher;
    public GateModelSwitcher.ModelType modelType;

    public void Hide() => modelSwitcher.Hide(modelType);

    protected override void OnStart()
    {
        SceneObject variation = modelSwitcher.Owner;
        // The wired switcher may sit in an inactive variation. A switcher under the same parent
        // then replaces it before Set, so that Set and any later Hide reach the same one.
        if (!variation.IsActive && variation.Parent?.FindInChildren<GateModelSwitcher>() is { } activeSwitcher)
        {
            variation.Destroy();
            modelSwitcher = activeSwitcher;
        }

        modelSwitcher.Set(modelType);
    }
}
