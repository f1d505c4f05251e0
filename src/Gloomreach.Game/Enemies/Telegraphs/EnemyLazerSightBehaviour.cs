namespace Gloomreach.Character.AI;

/// <summary>Widens the aiming line of the laser beside it, so that the moment of the shot can be seen coming.</summary>
public sealed class EnemyLazerSightBehaviour : Component
{
    public float startWidth = 0.1f;
    public float endWidth = 0.34f;

    private WeaponEnemyRangeGolemLazerBehaviour lazer = null!;

    protected override void OnCreate() => lazer = Get<WeaponEnemyRangeGolemLazerBehaviour>();

    protected override void OnLateFrame() =>
        lazer.lineRenderer.Width = Maths.Lerp(startWidth, endWidth, MathF.Pow(lazer.AimProgress, 3f));
}
