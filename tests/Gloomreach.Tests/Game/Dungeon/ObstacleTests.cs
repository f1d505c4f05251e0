/*
 * Checks how obstacles answer to shots and to the hero's own weight. Tests place an obstacle
 * straight ahead along Z, then either fire a bolt through Shoot or walk the hero into it.
 * Positions along Z tell the outcome: past the obstacle, back behind the hero, or pushed away.
 */
using Gloomreach.Content.Units;

namespace Gloomreach.Tests.Game.Dungeon;

public sealed class ObstacleTests : PropFixture
{
    /// <summary>
    /// A barrel lets a shot through from penetration 1 and the crates from 2; one step less stops
    /// it. Neither is smashed either way, while a single crate and a barrel with crate break under
    /// a shot that is itself used up.
    /// </summary>
    [Theory]
    [InlineData(UnitType.Obstacle_SingleCrate, 0, true, false)]
    [InlineData(UnitType.Obstacle_BarrelAndCrate, 0, true, false)]
    [InlineData(UnitType.Obstacle_Barrel, 0, false, false)]
    [InlineData(UnitType.Obstacle_Barrel, 1, false, true)]
    [InlineData(UnitType.Obstacle_Crates, 1, false, false)]
    [InlineData(UnitType.Obstacle_Crates, 2, false, true)]
    public void AShotSmashesStopsAtOrPassesAnObstacle(UnitType type, int penetration, bool isSmashed, bool passes)
    {
        Arrive();
        SceneObject obstacle = Place(type, Ahead(3));
        Host.Frames(2);
        SceneObject shot = Shoot(penetration, canBounce: false);
        // Ends as soon as the shot is gone or is 1.5 units past the obstacle. At speed 26 that
        // distance takes about 0.17 seconds, well within the limit.
        Host.Until(() => !shot.Exists() || shot.Position.Z > Ahead(4.5f).Z, seconds: 1);

        Assert.Equal(passes, shot.Exists());
        Assert.Equal(isSmashed, !obstacle.Exists());
    }

    [Fact]
    public void ABouncingShotComesBackFromCover()
    {
        Arrive();
        Place(UnitType.Obstacle_Crates, Ahead(3));
        Host.Frames(2);
        SceneObject shot = Shoot(penetration: 0, canBounce: true);

        // The wait is the whole check. Existence is tested first, so a shot that ended at the
        // crates does not count and its position is not read. Three units out and four back take
        // about 0.27 seconds at speed 26.
        Host.Until(() => shot.Exists() && shot.Position.Z < Ahead(-1).Z, seconds: 1);
    }

    [Theory]
    [InlineData(UnitType.Obstacle_Barrel, true)]
    [InlineData(UnitType.Obstacle_Crates, false)]
    public void OnlyTheBarrelGivesWayToTheHeroAndItSoonComesToRest(UnitType type, bool moves)
    {
        Arrive();
        Vector3 spot = Ahead(2);
        SceneObject obstacle = Place(type, spot);
        Walk(Directions.Forward, 0.5f);
        Host.Seconds(1);
        Vector3 rest = obstacle.Position;
        Host.Seconds(1);

        // For the crates this demands the opposite: they may not have moved more than one unit.
        Assert.Equal(moves, rest.Z > spot.Z + 1);
        Assert.True(Hero.Position.Z < rest.Z);
        Assert.True(Vector3.Distance(rest, obstacle.Position) < 0.01f);
    }

    /// <summary>
    /// At speed 26 the shot covers 26 units in the one second the tests wait, less than its range
    /// of 30 and well inside its lifetime of 2 seconds. Obstacles, not its own limits, therefore
    /// decide its end. One bounce is always configured, but canBounce says whether it may be used.
    /// </summary>
    private static SceneObject Shoot(int penetration, bool canBounce)
    {
        SceneObject shot = HeroShots.Bolt.Instantiate(Hero.Position, Quaternion.Identity);
        shot.Get<ProjectileController>().Init(new ProjectileInitData
        {
            canBounce = canBounce,
            config = new ProjectileConfig
            {
                prefab = HeroShots.Bolt,
                speed = 26,
                lifeTime = 2,
                flyMaxDistance = 30,
                bounceCount = 1,
                scale = Vector3.One,
                obstaclePenetrationParameter = penetration,
            },
        });
        return shot;
    }
}
