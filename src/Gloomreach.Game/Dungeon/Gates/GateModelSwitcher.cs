namespace Gloomreach.Core.Dungeon;

/// <summary>The gate models of a wall slot, which appear with their blockers and sink when those open.</summary>
public sealed class GateModelSwitcher : Component
{
    private const float SinkPerStep = 0.3f;
    private const float SunkHeight = -10f;

    public List<GateModel> models = [];
    public bool isVertical;
    public Vector3 verticalScale = new(2.5f);
    public Vector3 horizontalScale = new(3f);

    /// <summary>The blockers that have a model.</summary>
    public enum ModelType
    {
        BranchPart = 0,
        KeyOpenable = 1,
        Destroyable = 2,
        GatePart = 3,
    }

    public static IEnumerable<Wait> AnimateOpening(SceneObject model)
    {
        float height = 0f;
        while (height > SunkHeight)
        {
            height -= SinkPerStep;
            model.Position = model.Position.WithY(height);
            yield return Wait.Step;
        }

        // Nothing lies under the dungeon's floor to hide a sunken gate from the slanted camera.
        model.SetActive(false);
    }

    public void Set(ModelType modelType) => FindModel(modelType)?.SetActive(true);

    public void Hide(ModelType modelType)
    {
        if (GameStatusKeeper.SessionIsFinished || FindModel(modelType) is not { } model)
        {
            return;
        }

        if (modelType == ModelType.Destroyable)
        {
            model.SetActive(false);
            return;
        }

        if (modelType == ModelType.BranchPart)
        {
            SoundManager.Instance.PlayUISound(SoundController.AssetName.DoorOpen);
        }

        StartRoutine(AnimateOpening(model));
    }

    protected override void OnCreate() => Owner.LocalScale = isVertical ? verticalScale : horizontalScale;

    private SceneObject? FindModel(ModelType modelType) => models.Find(model => model.modelType == modelType)?.modelObject;

    /// <summary>The model of one blocker.</summary>
    public sealed class GateModel
    {
        public ModelType modelType;
        public required SceneObject modelObject;
    }
}
