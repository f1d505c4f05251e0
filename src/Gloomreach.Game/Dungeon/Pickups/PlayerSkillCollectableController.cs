namespace Gloomreach.Core.Dungeon.Item;

/// <summary>A skill orb, which opens the skill choice or grants one fixed skill.</summary>
public sealed class PlayerSkillCollectableController : PickupController, ILootSelfInitializable
{
    public SkillType skillType;

    /// <summary>Units per frame.</summary>
    public float flightSpeed = 0.6f;

    /// <summary>Whether the orb came from a chest, in which case it waits to be fetched.</summary>
    public bool isSelfInitialized { get; private set; }

    private static PlayerUpgradeViewUIController Choice => IngameUIManager.Instance.playerUpgradeView;

    public void InitializeSkillValue(SkillType skillType) => this.skillType = skillType;

    public void InitializeSelf()
    {
        if (!Choice.isInited)
        {
            Choice.InitializeSkills();
        }

        skillType = SkillType.Random;
        Owner.Position += Directions.Up;
        isSelfInitialized = true;
    }

    public void CollectSkill()
    {
        if (isCollected)
        {
            return;
        }

        isCollected = true;
        if (skillType == SkillType.Random)
        {
            Choice.Open();
        }
        else
        {
            Choice.PickupSkill(skillType);
        }
    }

    protected override void OnFrame() => FlyToHeroOnce(!Dungeon.IsInFight && !isSelfInitialized, flightSpeed);

    protected override void OnHeroTouch(SceneObject hero)
    {
        CollectSkill();
        OnCollect.Raise();
        Owner.Destroy();
    }
}
