/*
 * Picks a layout, fills it if it is deferred, and lets its components publish waypoints, ground
 * height, name and kind. It then sets the game mode, moves the layout's children under this
 * object, bakes the navigation surface and raises OnDungeonBuilt with the layout's scenario.
 * Listeners to the bake therefore run before listeners to OnDungeonBuilt.
 */
namespace Gloomreach;

/// <summary>Mounts the layout of the current campaign level at the start of a run.</summary>
public sealed class DungeonBuilderManager : Singleton<DungeonBuilderManager>
{
    /// <summary>
    /// Marks that the level order decides; another value is used directly as a child index of
    /// dungeonVariationsKeeper.
    /// </summary>
    public const int CampaignOrder = -1;

    /// <summary>Its children are the layouts, all inactive.</summary>
    public required SceneObject dungeonVariationsKeeper;
    public required SceneObject groundModel;

    /// <summary>A layout to mount whatever the campaign level.</summary>
    public int concreteVariationNumberToLoad = CampaignOrder;

    public string dungeonName { get; private set; } = "";

    public RuntimeNavmeshBuilder navMeshBuilder => Get<RuntimeNavmeshBuilder>();

    public Signal<DungeonScenarioController.Scenario?> OnDungeonBuilt { get; } = new();

    public Signal OnDungeonDestroyed { get; } = new();

    public void BuildDungeon()
    {
        SceneObject layout = dungeonVariationsKeeper.Children[ChooseLayoutIndex()];
        // The deferred fill has to come before the children are moved out, or there would be
        // nothing to mount.
        layout.Find<DeferredLayout>()?.EnsureBuilt();
        layout.Get<NavigationPointsKeeper>().SetPoints();
        layout.Get<DungeonGroundColliderController>().SetGroundColliderPosition();

        var label = layout.Get<DungeonNameBehaviour>();
        label.Show();
        dungeonName = label.GetDungeonName();
        DungeonScenarioController.Scenario? scenario = layout.Get<DungeonScenarioController>().GetScenario();
        GameStatusKeeper.SetGameMode(label.dungeonType == DungeonType.Arena ? GameMode.Arena : GameMode.Nonstop);

        // Each move shortens the list, so the next child is again at index 0; a rising index would
        // skip every other one.
        while (layout.Children.Count > 0)
        {
            layout.Children[0].SetParent(Owner);
        }

        // The bake waits until the rooms hang under this object.
        navMeshBuilder.Build();
        OnDungeonBuilt.Raise(scenario);
    }

    public void SetGroundColliderYPosition(float yPosition) => groundModel.Position = Directions.Up * yPosition;

    public void DestroyDungeon() => OnDungeonDestroyed.Raise();

    private int ChooseLayoutIndex()
    {
        List<int> order = SettingsManager.Instance.appBase.levelsOrder;
        // An index outside the order is replaced in the player data itself, not just for this run.
        if (PlayerDataKeeper.campaignLevelIndex >= order.Count || PlayerDataKeeper.campaignLevelIndex < 0)
        {
            PlayerDataKeeper.campaignLevelIndex = GameManager.FirstCampaignLevelIndex;
        }

        // A console, when there is one, overwrites the field at each build, including any value
        // set beforehand.
        if (CommandConsole.InstanceOrNull is { } console)
        {
            concreteVariationNumberToLoad = console.GetVariaionNumberToLoad();
        }

        // With an order of 4, 0, 2 and campaign index 2, child 2 is mounted; a concrete number of
        // 5 mounts child 5 whatever the order.
        return concreteVariationNumberToLoad != CampaignOrder
            ? concreteVariationNumberToLoad
            : order[Math.Min(PlayerDataKeeper.campaignLevelIndex, order.Count - 1)];
    }
}
