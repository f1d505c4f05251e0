using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Tours;

namespace Gloomreach.Tests.Game.Tutorial;

public sealed class LessonWallTests : LessonFixture
{
    /// <summary>
    /// The hero backs into the doorway as the room's monsters charge, and one is still there when he walks on into the lesson's
    /// zone. Distances are from the line of the lesson's wall, into the room: in the wall's middle, just inside, and in the alcove
    /// beyond, short of the shut door of the room before.
    /// </summary>
    [Theory]
    [InlineData(0, "Grove", Side.West, 0)]
    [InlineData(0, "Grove", Side.West, 0.4f)]
    [InlineData(0, "Grove", Side.West, -1)]
    [InlineData(1, "Gatehouse", Side.South, -1)]
    [InlineData(1, "Cellar", Side.South, -1)]
    public void AMonsterInTheDoorwayOfARisingWallIsLeftInsideTheRoom(int level, string roomName, Side side, float intoTheRoom)
    {
        RoomPlan plan = (level == 0 ? MossyRuins.Plan : OuterKeep.Plan)[roomName];
        Vector3 wallLine = plan.Doorway(side);
        Vector3 inward = -side.Outward();
        Start(level);
        PlayUntil(() => Sequencer.isTutorialActive);
        Collider wall = Scenes.FindAll<RoomTutorialEventsController>()
            .SelectMany(script => script.blockColliders)
            .Single(wall => Vector3.Distance(wall.Owner.Position, wallLine) < 0.1f);
        var lesson = wall.Owner.Parent!.Get<RoomTutorialEventsController>();
        PlayUntil(() => lesson.isActive);

        // The room's doors shut behind the hero a step short of the zone.
        DungeonRoomController room = LayoutVisit.RoomOf(plan);
        Hero.Position = wallLine + (inward * 1.5f);
        Host.Until(() => DungeonManager.Instance.CurrentRoom == room);
        SceneObject monster = room.enemiesKeeper.Children.First(
            enemy => enemy.Get<UnitElement>().unitType == UnitType.Enemy_Melee_Skeleton);
        foreach (SceneObject other in room.enemiesKeeper.Children.Where(enemy => enemy != monster).ToList())
        {
            other.Get<LifeHandler>().TakeDamage(LifeHandler.HeadshotDamage, DamageType.Magical, false, false, false);
        }

        monster.Position = wallLine + (inward * intoTheRoom);
        Hero.Position = wallLine + (inward * 4.5f);
        Host.Until(() => wall.Owner.IsActive, seconds: 1);
        Host.Seconds(0.2f);
        float standing = Vector3.Dot(monster.Position - wallLine, inward) - monster.Get<CapsuleCollider>().Radius;
        Assert.True(standing > 0, $"The skeleton stands at {monster.Position}, {standing} into the room");

        PlayUntil(() => room.IsCleared);
    }
}
