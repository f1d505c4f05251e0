/*
 * Draws one marker, whose life runs from OnCreate through Init to repeated calls of Refresh.
 * OnCreate gives the marker a material of its own, Init binds it to a target and sets picture,
 * scale and height, and Refresh then copies the target's position and heading until IsObsolete has
 * it destroy the marker. A change of the map's size arrives by signal and alters the player's
 * marker alone.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>A minimap marker: a flat picture above the world that follows its target for as long as that matters.</summary>
public sealed class MinimapItemPrefabUIController() : PollingViewUIController(defaultUpdateTime: 1)
{
    private const float FullMapHeroScale = 4;

    public required Renderer meshRenderer;

    private float yPosition = 10;
    private Material mainMaterial = null!;
    private SceneObject? target;
    private bool isObject;
    private LifeHandler? targetLifeHandler;
    private MinimapElementBehaviour? targetElementBehaviour;

    public MinimapElementType elementType { get; private set; }

    private static MinimapSettings Table => SettingsManager.Instance.minimap;

    /// <summary>
    /// An object goes when its behaviour raises the flag, a unit when its life ends, and either
    /// goes with its target. A missing behaviour or life handler matches neither pattern, so such a
    /// marker stays as long as the target exists.
    /// </summary>
    private bool IsObsolete => !target.Exists()
        || (isObject ? targetElementBehaviour is { RemoveEvenWhenAlive: true } : targetLifeHandler is { IsAlive: false });

    public void Init(SceneObject target, MinimapElementType elementType, bool isObject)
    {
        this.target = target;
        this.elementType = elementType;
        this.isObject = isObject;
        SetIcon(elementType);
        Owner.LocalScale = Table.GetItemScale(elementType);
        yPosition = Table.GetConfig(elementType).yPositionOffset;
        targetElementBehaviour = target.Find<MinimapElementBehaviour>();
        targetLifeHandler = isObject ? null : target.Find<LifeHandler>();
        UpdateTransformData();
    }

    public void SetIcon(MinimapElementType elementType) => mainMaterial.MainTexture = Table.GetItemTexture(elementType);

    public void OnMinimapSizeChanged(bool isFullMapShown)
    {
        if (elementType == MinimapElementType.Player)
        {
            // Starts from the table's scale, not the current one, so repeated signals do not
            // multiply it.
            Owner.LocalScale = Table.GetItemScale(elementType) * (isFullMapShown ? FullMapHeroScale : 1);
        }
    }

    public void UpdateTransformData()
    {
        if (target != null)
        {
            Owner.Position = target.Position.WithY(yPosition);
            Owner.Rotation = Rotations.Yaw(target.EulerAngles.Y);
        }
    }

    protected override void OnCreate()
    {
        // Cloned, so that SetIcon changes the picture of this marker and not of others with the
        // same material.
        mainMaterial = meshRenderer.Material.Clone();
        meshRenderer.Material = mainMaterial;
        Listen(IngameUIManager.Instance.minimapView.OnMinimapSizeChanged, OnMinimapSizeChanged);
    }

    protected override void Refresh()
    {
        if (target == null)
        {
            return;
        }

        if (IsObsolete)
        {
            Owner.Destroy();
            return;
        }

        meshRenderer.Enabled = target.IsActive;
        UpdateTransformData();
    }
}
