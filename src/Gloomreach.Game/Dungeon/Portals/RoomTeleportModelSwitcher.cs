namespace Gloomreach.Core.Dungeon;

/// <summary>Shows the model and the effect of a teleport's kind.</summary>
public sealed class RoomTeleportModelSwitcher : Component
{
    public PortalModelType modelType;
    public List<PortalModelData> modelConfigs = [];

    /// <summary>The kinds of teleport.</summary>
    public enum PortalModelType
    {
        ShortcutPortal = 0,
        SecretRoomPortal = 1,
    }

    private PortalModelData? Current => modelConfigs.Find(config => config.modelType == modelType);

    public void OnShowPortal() => Current?.model.SetActive(true);

    public void OnShowEffect()
    {
        if (Current is { effect: var effect })
        {
            effect.Owner.SetActive(true);
            effect.Play();
        }
    }

    /// <summary>The look of one kind of teleport.</summary>
    public sealed class PortalModelData
    {
        public PortalModelType modelType;
        public required SceneObject model;
        public required ParticleEffect effect;
    }
}
