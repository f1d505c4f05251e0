namespace Gloomreach.Character.Summons;

/// <summary>Creates the hero's summons and links them into a chain behind it.</summary>
public sealed class SummonControlSystem : Component
{
    public List<UnitElement> availableSummons { get; } = [];

    public void AddSummon(UnitType summonType)
    {
        SceneObject summon = SettingsManager.Instance.summons.GetSummonPrefab(summonType)
            .Instantiate(Owner.Position, Quaternion.Identity);
        availableSummons.Add(summon.Get<UnitElement>());
        Link(availableSummons.Count - 1);
    }

    /// <summary>Dismisses the first summon of a type, if there is one, and closes the gap in the chain.</summary>
    public void RemoveSummon(UnitType summonType)
    {
        int index = availableSummons.FindIndex(summon => summon.UnitType == summonType);
        if (index < 0)
        {
            return;
        }

        availableSummons[index].Owner.Destroy();
        availableSummons.RemoveAt(index);
        for (; index < availableSummons.Count; index++)
        {
            Link(index);
        }
    }

    private void Link(int index)
    {
        SceneObject leader = index == 0 ? Owner : availableSummons[index - 1].Owner;
        availableSummons[index].Owner.Get<ISummonFollower>().SetTargetToFollow(leader, index + 1);
    }
}
