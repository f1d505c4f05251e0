/*
 * Fills the current room with monsters and projectiles up to given numbers and tops them up
 * whenever Replenish is called, which the benchmark does at the start of each frame. New arrivals
 * go to random spots from FreeSpot that the camera sees. The room and the hero are looked up once,
 * on construction, so a Crowd must be created after the run has reached its fight and serves that
 * room only.
 */
namespace Gloomreach.Playtest.Bench;

/// <summary>Keeps a fight in the hero's room at a steady size: nobody dies, and shots that end or leave the view are replaced.</summary>
internal sealed class Crowd(int monsterCount, int shotCount)
{
    private const int EndlessHealth = 999_999;

    private static readonly UnitType[] Kinds =
    [
        UnitType.Enemy_Melee_Skeleton, UnitType.Enemy_Range_Beetle, UnitType.Enemy_Melee_Golem,
        UnitType.Enemy_Range_Dragon, UnitType.Enemy_SkeletonSoldier, UnitType.Enemy_Range_GolemLazer,
    ];

    private readonly DungeonRoomController room = DungeonManager.Instance.CurrentRoom!;
    private readonly LifeHandler hero = GameManager.Instance.Player!.Get<LifeHandler>();

    public void Replenish()
    {
        var enemies = DungeonManager.Instance.enemies;
        // Enemies already in the fight count towards the total. The count also picks the next
        // kind, so the kinds take turns.
        while (enemies.Count < monsterCount)
        {
            var template = UnitObjectsManager.Instance.GetUnit(Kinds[enemies.Count % Kinds.Length]);
            var monster = template.Instantiate(FreeSpot(), Quaternion.Identity, room.enemiesKeeper);
            monster.Get<AIBehaviour>().SetPlayerAsTargetManualy();
            enemies.Add(monster);
        }

        foreach (var life in enemies.Select(enemy => enemy.Get<LifeHandler>()).Append(hero))
        {
            // Health is reset only once it falls below 499,999, which spares most frames the call.
            if (life.CurrentHealth < EndlessHealth / 2)
            {
                life.SetMaxHealthWithCustomDifficulty(EndlessHealth);
            }
        }

        var view = Stage.View;
        var config = SettingsManager.Instance.projectiles.GetConfig(ProjectileType.RangeBeetle);
        // Only projectiles in view count, so one that flies out of sight is replaced although it
        // still exists.
        var flying = Scenes.Active.Roots.Count(root => root.Tag == Tags.Projectile && view.Sees(root.Position, radius: 0));
        for (; flying < shotCount; flying++)
        {
            config.prefab.Instantiate(FreeSpot(), Rotations.Yaw(Rng.Range(0f, 360f)))
                .Get<ProjectileController>()
                .Init(new ProjectileInitData { config = new ProjectileConfig(config), damage = 1 });
        }
    }

    private Vector3 FreeSpot()
    {
        var floor = room.Get<BoxCollider>();
        Vector3 spot;
        do
        {
            // Stays within the middle 90% of the floor: on a side of 20, at most 9 from the
            // centre. Spots are drawn until one is in view, so the loop needs the camera to see
            // part of that area.
            spot = room.Owner.Position + (floor.Size * new Vector3(Rng.Range(-0.45f, 0.45f), 0, Rng.Range(-0.45f, 0.45f)));
        }
        while (!Stage.View.Sees(spot, radius: 0));

        return Navigation.SamplePosition(spot, maxDistance: 4, out var free, radius: 1) ? free : spot;
    }
}
