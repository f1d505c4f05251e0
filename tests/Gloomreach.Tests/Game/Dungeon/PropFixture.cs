using Gloomreach.Playtest.Player;

namespace Gloomreach.Tests.Game.Dungeon;

/// <summary>The base of tests that set something down beside the hero in the start room of a real run.</summary>
public abstract class PropFixture : RunFixture
{
    protected static Vector3 Ahead(float distance) => Hero.Position + (Directions.Forward * distance);

    protected static SceneObject Place(Template template, Vector3 position) =>
        template.Instantiate(position, Rotations.Yaw(180), DungeonManager.Instance.CurrentRoom!.Owner);

    protected static SceneObject Place(UnitType type, Vector3 position) =>
        Place(UnitObjectsManager.Instance.GetUnit(type), position);

    /// <summary>Starts a run and waits out the hero's arrival.</summary>
    protected void Arrive(Action? arrange = null)
    {
        Start(arrange);
        Host.Seconds(3);
    }

    /// <summary>Starts a fight against a monster that stands far off and does nothing; destroying it ends the fight.</summary>
    protected SceneObject StartFight()
    {
        SceneObject monster = Place(UnitType.Enemy_Melee_Skeleton, Ahead(-500));
        monster.SetActive(false);
        DungeonManager.Instance.enemies.Add(monster);
        Host.Frame();
        return monster;
    }

    protected void Walk(Vector3 direction, float seconds)
    {
        for (float walked = 0; walked < seconds && IsRunning; walked += Host.FrameTime)
        {
            Hand.Steer(direction);
            Host.Frame();
        }

        Host.Release();
    }
}
