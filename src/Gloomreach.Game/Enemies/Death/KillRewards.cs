namespace Gloomreach.Character.AI;

/// <summary>What one kill pays: lifesteal, an experience coin, and at most one of a skill orb, a chest key and an item.</summary>
/// <remarks>During the second lessons the boots come in the item's turn, beside it when a boss drops one.</remarks>
public sealed class KillRewards(UnitElement victim)
{
    private static readonly Vector3 CoinOffset = new(0f, 0.5f, 0f);
    private static readonly Vector3 OrbOffset = new(1f, 1.5f, 0f);
    private static readonly Vector3 ItemOffset = new(1f, 1.6f, 0f);

    private readonly Vector3 position = victim.Owner.Position;
    private readonly SettingsManager settingsManager = SettingsManager.Instance;
    private readonly GameManager gameManager = GameManager.Instance;

    /// <summary>Drops the boots of the second lessons beside a spot, unless they have dropped already.</summary>
    public static void DropTutorialShoesItem(Vector3 spot)
    {
        if (PlayerDataKeeper.isTutorialShoesDropped)
        {
            return;
        }

        PlayerDataKeeper.isTutorialShoesDropped = true;
        TryDrop(InventoryItemType.Boots_BootsOfHealth, spot);
        TutorialEventsManager.InstanceOrNull?.OnShoesDropped();
    }

    public void PayTo(SceneObject hero)
    {
        if (hero.Get<PlayerUpgradeBehaviour>().HasLifesteal)
        {
            hero.Get<LifeHandler>().Heal(settingsManager.character.lifestealPerKill);
        }

        DropExperienceCoin(hero.Get<PlayerTalentsBehaviour>().AdditionalExpModifier);
        DropFurtherReward();
    }

    public bool TryDropInventoryItem()
    {
        if (!RollForItem() || settingsManager.inventory.GetDropConfig(victim.UnitType) is not { } drops)
        {
            return false;
        }

        InventoryItemType itemType = drops.GetRandomItem(Rng.Value);
        if (itemType != InventoryItemType.PlayerSkill)
        {
            return TryDrop(itemType, position);
        }

        gameManager.SkillsDropManager.AddSkill(position + OrbOffset);
        return true;
    }

    public bool TryDropRareShard()
    {
        return gameManager.DungeonWingEffectsController.HasEffect(DungeonWingEffectType.RareEquipmentShards)
            && RollForItem()
            && TryDrop(InventoryItemType.RareShard, position);
    }

    public bool TryDropLoreBook()
    {
        return gameManager.DungeonWingEffectsController.HasEffect(DungeonWingEffectType.AncientLibrary)
            && RollForItem()
            && TryDrop(settingsManager.inventory.GetRandomLoreBook(), position);
    }

    /// <summary>A roll past the end of a table yields <see cref="InventoryItemType.None"/>, which drops nothing.</summary>
    private static bool TryDrop(InventoryItemType itemType, Vector3 spot)
    {
        if (itemType == InventoryItemType.None)
        {
            return false;
        }

        SettingsManager.Instance.inventory.playerInventoryItemPrefab.Instantiate(spot + ItemOffset, Quaternion.Identity)
            .Get<PlayerInventoryItemCollectBehaviour>().InitializeItemType(itemType);
        return true;
    }

    private bool RollForItem() => settingsManager.inventory.CheckForItemDrop(victim.UnitType);

    private void DropExperienceCoin(float talentBonus)
    {
        ExperienceSettings experience = settingsManager.experience;
        int ingameExp = experience.GetKillingExperience(victim.UnitType);
        int globalExp = experience.GetKillingGlobalExperience(victim.UnitType);

        SceneObject coin = experience.experienceCoinPrefab.Instantiate(position + CoinOffset, Quaternion.Identity);
        coin.Get<ExperienceCoinController>().InitializeCoinValue(
            ingameExp + (int)(ingameExp * talentBonus),
            (int)(globalExp * settingsManager.difficulty.GetGlobalExperienceAmountModifier()),
            victim.UnitType);
    }

    private void DropFurtherReward()
    {
        SkillsDropManager skills = gameManager.SkillsDropManager;
        ChestKeysDropManager keys = gameManager.ChestKeysDropManager;
        if (skills.ObtainableSkillsAmountFromEnemyKill > 0 && !victim.IsBoss)
        {
            skills.AddSkill(position + OrbOffset);
            skills.ObtainableSkillsAmountFromEnemyKill--;
        }
        else if (keys.CanDropKey && settingsManager.chests.chestKeyConfig.IsAppropriateEnemyQuality(victim.QualityType))
        {
            keys.TryDropKey(position + OrbOffset);
        }
        else
        {
            // A kill that went to an orb or a key leaves the boots to a later one, or to the lesson's room once it is clear.
            if (PlayerDataKeeper.tutorial1 && !PlayerDataKeeper.tutorial2)
            {
                DropTutorialShoesItem(position);
            }

            if (PlayerDataKeeper.allTutorialsComplete || victim.IsBoss)
            {
                _ = TryDropInventoryItem() || TryDropRareShard() || TryDropLoreBook();
            }
        }
    }
}
