using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The projectiles of the hero and its summons.</summary>
public static class HeroShots
{
    // Far enough out that a shard clears the monster that the shot struck.
    private const float ShardDistance = 1.5f;

    private static readonly float[] ShardHeadings = [-75, 75, -130, 130];

    /// <summary>What these shots need to get through: crates and chests stop them, though the hero sees over those.</summary>
    public static ShotLane Lane { get; } = new(
        ShotBuilder.FlightHeight,
        ShotBuilder.StandardRadius,
        LayerMask.Of(Layers.Default, Layers.Monsters, Layers.Walls, Layers.Obstacles, Layers.Cover));

    public static Template Bolt { get; } = new ShotBuilder(ProjectileType.Player, Palette.HeroCyan)
    {
        Layer = Layers.HeroShots,
        Wake = [Emitters.Wake(Palette.HeroCyan, 0.55f)],
        StreakTime = 0.11f,
    }.Straight(AddSplash);

    public static Template SummonFireBall { get; } = new ShotBuilder(
        ProjectileType.DragonSummonFireBallProjectile, Palette.HeroCyan)
    {
        Layer = Layers.HeroShots,
        Radius = 0.55f,
        StreakTime = 0.08f,
        Impact = Particles.Hit(Palette.Fire),
    }.Straight();

    private static void AddSplash(SceneObject shot)
    {
        var splash = shot.Add(new ProjectileSplashBehaviour());
        foreach (float heading in ShardHeadings)
        {
            splash.splashSpawnPoints.Add(shot.AddLaunchPoint(heading, ShardDistance));
        }
    }
}
