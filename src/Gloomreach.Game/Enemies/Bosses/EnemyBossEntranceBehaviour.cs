namespace Gloomreach.Character.AI;

/// <summary>Lets a boss make an entrance when it first sees the hero: its effect plays and the ground trembles.</summary>
public sealed class EnemyBossEntranceBehaviour : Component
{
    private const int Tremors = 3;
    private const float SecondsBetweenTremors = 0.2f;

    public required ParticleEffect effect;
    public float shake = 1.4f;

    /// <summary>Seconds for the fog to lift first.</summary>
    public float delay = 0.25f;

    protected override void OnStart() => StartRoutine(Enter(Get<AIBehaviour>()));

    private IEnumerable<Wait> Enter(AIBehaviour aiBehaviour)
    {
        yield return Wait.Until(() => aiBehaviour.State != AIState.Patrol);
        yield return Wait.Seconds(delay);
        effect.Play();
        for (int i = 0; i < Tremors; i++)
        {
            Camera.MainOrNull?.Find<VerticalCameraController>()?.Shake(shake);
            yield return Wait.Seconds(SecondsBetweenTremors);
        }
    }
}
