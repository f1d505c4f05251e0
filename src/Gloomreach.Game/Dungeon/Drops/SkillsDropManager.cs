namespace Gloomreach.Core.Dungeon;

/// <summary>Counts the skill orbs that level-ups have earned and creates the queued ones, one per step.</summary>
public sealed class SkillsDropManager : Component
{
    private readonly Queue<Vector3> skillsToDrop = new();

    /// <summary>Orbs earned by level-ups that no kill has dropped yet.</summary>
    public int ObtainableSkillsAmountFromEnemyKill { get; set; }

    public int skillsDroppedCount { get; private set; }

    public void AddSkill(Vector3 dropPosition) => skillsToDrop.Enqueue(dropPosition);

    protected override void OnStep()
    {
        if (!skillsToDrop.TryDequeue(out Vector3 position))
        {
            return;
        }

        SceneObject orb = SettingsManager.Instance.skills.collectablePlayerSkillPrefab.Instantiate(position, Quaternion.Identity);
        orb.Get<PlayerSkillCollectableController>()
            .InitializeSkillValue(IngameUIManager.Instance.playerUpgradeView.RandomizeOneSkill());
        skillsDroppedCount++;
    }
}
