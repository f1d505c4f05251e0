namespace Gloomreach.Character.AI;

/// <summary>Makes the totem glow while it stands and puts its living parts away when it falls.</summary>
public sealed class EnemySpawnTotemModelSwitcherBehaviour : Component
{
    public List<SceneObject> objectsToSwitch = [];
    public required ParticleEffect glowEffect;

    protected override void OnCreate() => Listen(Owner.Ancestor(1).Get<LifeHandler>().OnIsDead, OnIsDead);

    protected override void OnStart() => glowEffect.Play();

    private void OnIsDead()
    {
        foreach (SceneObject part in objectsToSwitch)
        {
            part.SetActive(false);
        }
    }
}
