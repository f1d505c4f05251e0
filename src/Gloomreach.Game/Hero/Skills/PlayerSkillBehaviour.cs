namespace Gloomreach.Character.Skills;

/// <summary>A skill with state or timing of its own. It lies idle on the hero until the skill is owned.</summary>
public abstract class PlayerSkillBehaviour : Component
{
    protected static CharacterSettings Tuning => SettingsManager.Instance.character;

    protected PlayerUpgradeBehaviour upgradeBehaviour { get; private set; } = null!;

    protected LifeHandler lifeHandler { get; private set; } = null!;

    protected bool IsHeroInPlay => lifeHandler.IsAlive && !GameStatusKeeper.SessionIsFinished;

    protected override void OnCreate()
    {
        upgradeBehaviour = Get<PlayerUpgradeBehaviour>();
        lifeHandler = Get<LifeHandler>();
    }
}
