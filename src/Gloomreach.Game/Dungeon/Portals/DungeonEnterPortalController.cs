namespace Gloomreach.Core.Dungeon;

/// <summary>The portal that the hero arrives through, which then fades.</summary>
public sealed class DungeonEnterPortalController : Component
{
    private const float OpenTime = 1.5f;

    public required SceneObject effect;
    public required SceneObject deactivatingEffect;

    protected override void OnStart() => After(OpenTime, Fade);

    private void Fade()
    {
        effect.SetActive(false);
        deactivatingEffect.SetActive(true);
    }
}
