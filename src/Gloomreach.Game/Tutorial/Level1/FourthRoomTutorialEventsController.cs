namespace Gloomreach.Tutorial.Level1;

/// <summary>Rewards clearing its room with a level-up and the skill orb that goes with it.</summary>
public sealed class FourthRoomTutorialEventsController : LockedRoomTutorialEventsController
{
    private const int Done = 2;

    private static readonly Vector3 OrbOffset = new(2f, 1.5f, 0f);

    protected override void RunRow()
    {
        if (IsFightOver && EnemyLookups.Hero is { } hero)
        {
            SendStep(8);
            state = Done;
            UnlockRoom();
            hero.Get<PlayerExperienceClaimBehaviour>().LevelUpPlayerInTutorial();
            GameManager.Instance.SkillsDropManager.AddSkill(hero.Position + OrbOffset);
        }
        else if (state == Done)
        {
            Complete();
        }
    }
}
