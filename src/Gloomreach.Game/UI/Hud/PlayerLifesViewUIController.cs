namespace Gloomreach.UI.Ingame;

/// <summary>The row of the lives with which the run was entered.</summary>
public sealed class PlayerLifesViewUIController : Component
{
    public required SceneObject keeper;
    public required Template lifePrefab;

    protected override void OnStart()
    {
        for (var life = PlayerDataKeeper.playerLifesCount; life > 0; life--)
        {
            lifePrefab.Instantiate(keeper);
        }
    }
}
