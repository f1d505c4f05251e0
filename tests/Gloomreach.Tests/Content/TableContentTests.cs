/*
 * Holds the settings tables against the enums that key them and against each other, so that a gap
 * in the content fails here and not in play. Each test reads the tables through Tables, which the
 * host field supplies; xUnit builds a new instance for each test and disposes of it afterwards.
 * Members and Units list the keys straight from the enums, which means that a new enum member is
 * checked without any change to the tests. Other tests walk the rows themselves and check prefabs,
 * chance columns, room presets, the level order and the balance of the first fight.
 */
namespace Gloomreach.Tests.Content;

/// <summary>The content check over the tables. A missing row fails with the name of its table and its key.</summary>
public sealed class TableContentTests : IDisposable
{
    /// <summary>
    /// Units join by the prefix of their name. The two that are taken out need no AI, experience or
    /// drop row and no place in a room preset.
    /// </summary>
    private static readonly UnitType[] Monsters =
        [.. Units("Enemy_", "MiniBoss_", "Boss_").Except([UnitType.Enemy_Death, UnitType.Enemy_Artillery])];

    private readonly TablesHost host = new();

    private SettingsManager Tables => host.Settings;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryUnitHasItsRowsAtEveryStreak()
    {
        // The bound is inclusive: a maxVictoryStreak of 3 gives the passes 0, 1, 2 and 3.
        for (int streak = 0; streak <= Tables.difficulty.maxVictoryStreak; streak++)
        {
            // None of the calls below takes the streak as an argument. This static value is all
            // that changes between passes, so it has to be set before them.
            PlayerDataKeeper.victoryRuns = streak;
            foreach (UnitType unit in Units("").Except(Units("Trap_", "None", "Player")))
            {
                int health = Tables.life.GetHealthAmount(unit, Tables.difficulty.GetMonsterQuality(unit));
                // The product is held against 1, not 0: a health of 5 with a modifier of 0.1 gives
                // 0.5, which is above zero but still fails.
                Assert.True(health * Tables.difficulty.GetMonsterHealthModifier(unit) >= 1, $"{unit} has no health");
            }

            Assert.All(
                Units("Trap_"), trap => Assert.True(Tables.traps.GetDamage(trap) * Tables.difficulty.GetTrapDamageModifier(trap) >= 1));
        }

        Assert.All(Monsters, monster =>
        {
            // A chaseTime of 0 is taken as the sign of a missing row, so a real row has to hold a
            // positive time as well.
            Assert.True(Tables.ai.GetConfig(monster).chaseTime > 0, "the sheet has no row");
            Assert.True(Tables.experience.GetKillingExperience(monster) > 0, "the kill is worth nothing");
            Assert.NotNull(Tables.inventory.GetDropConfig(monster));
        });
        Assert.All(Units("Summon_"), summon => Tables.summons.GetConfig(summon));
    }

    [Fact]
    public void EveryKeyOfTheOtherTablesHasItsRow()
    {
        // Where a result is not asserted, a lookup fails the test only by throwing. Assert.All
        // goes through the whole list before it reports, so one run shows every bad key.
        Assert.All(Members<WeaponType>(), weapon => Tables.weapons.GetConfig(weapon));
        Assert.All(Members<ProjectileType>(), projectile => Tables.projectiles.GetConfig(projectile));
        Assert.All(Members<EffectConditionType>(), condition => Tables.effectsConditions.GetConfig(condition));
        Assert.All(Members<SkillType>(), skill => Tables.skills.GetConfig(skill));
        Assert.All(Members<PlayerTalentsType>(), talent => Tables.playerTalents.GetModifier(talent, 1));
        Assert.All(Members<DungeonWingEffectType>(), effect => Tables.dungeonWingEffects.GetConfig(effect));
        Assert.All(Members<DungeonRoomPresetType>(), preset => Tables.dungeon.GetPresetConfig(preset));
        // One random draw per room type shows that a draw gives a preset, not that each candidate
        // row is sound.
        Assert.All(Members<DungeonRoomType>(), room => Assert.NotNull(Tables.dungeon.GetRandomPresetConfigByRoom(room)));
        Assert.All(Members<ChestType>(), chest => Tables.chests.GetLoot(chest));
        Assert.All(Members<MinimapElementType>(), marker => Assert.NotNull(Tables.minimap.GetItemTexture(marker)));
        Assert.All(Members<UserTestGroupType>(), group => Tables.gameMechanics.GetConfig(group));
        Assert.All(Members<SoundController.AssetName>(), sound => Tables.sound.GetSoundVolume(sound));
        // The subtraction leaves the categories that no console page covers, and the failure
        // message lists them.
        Assert.Empty(Members<GameConsoleCategoryType>().Except(Tables.console.CategoryConfigs.Select(page => page.type)));
        Assert.All(Members<InventoryItemQualityType>(), quality =>
        {
            Tables.inventory.GetQualityColor(quality);
            Tables.inventory.rareShardConfig.GetConfig(quality);
            Assert.NotNull(Tables.inventory.GetBagRandomItem(InventoryItemType.ItemBag, quality));
            // Each item type is crossed with each quality. PlayerSkill, besides None, is the type
            // that may go without a config.
            Assert.All(
                Members<InventoryItemType>().Except([InventoryItemType.PlayerSkill]),
                item => Tables.inventory.GetItemConfig(item).GetQualityConfig(quality));
        });
        // With talents of at most 3 and 5 levels this asks for the price at 8, the most levels
        // that they can reach together.
        Tables.playerTalents.GetPriceConfig(Tables.playerTalents.configs.Sum(talent => talent.maxLevel));
    }

    [Fact]
    public void RowsPointToTemplatesThatDoTheirJobAndToPictures()
    {
        // No assertion follows, so a prefab without its controller shows only as an exception from
        // Build or Get.
        Assert.All(Tables.projectiles.projectiles, row => row.prefab.Build().Get<ProjectileController>());
        // Comparing the types also catches a row that points to the prefab of another summon.
        Assert.All(Tables.summons.configs, row => Assert.Equal(row.type, row.prefab.Build().Get<UnitElement>().UnitType));
        Tables.experience.experienceCoinPrefab.Build().Get<ExperienceCoinController>();
        Tables.skills.collectablePlayerSkillPrefab.Build().Get<PlayerSkillCollectableController>();
        Tables.inventory.playerInventoryItemPrefab.Build().Get<PlayerInventoryItemCollectBehaviour>();
        Tables.chests.chestKeyConfig.yellowKeyPrefab.Build().Get<ChestKeyController>();
        // Collecting the types first makes the failure list all the items without a picture, each
        // row once however many of its qualities lack one.
        Assert.Empty(Tables.inventory.itemConfigs.Where(item => item.quality.Any(row => row.avatar is null)).Select(item => item.type));
        Assert.Empty(Tables.inventory.loreBookConfigs.Where(book => book.avatar is null).Select(book => book.type));
    }

    /// <summary>
    /// The chances are running totals, so a row's own share is its value less the one before it:
    /// 0.2, 0.7, 1 stands for shares of 0.2, 0.5 and 0.3.
    /// </summary>
    [Fact]
    public void CumulativeChancesRiseAndEndAtOne()
    {
        InventoryItemsSettings items = Tables.inventory;
        (string Name, IEnumerable<float> Chances)[] columns =
        [
            .. Tables.dungeon.roomBaseConfigs.Select(room =>
                ($"{room.roomType}", room.presetsProbabilities.Select(row => row.spawnProbability))),
            .. Tables.chests.lootConfig.Select(chest => ($"{chest.chestType} chest", chest.items.Select(row => row.spawnProbability))),
            .. items.itemConfigs.Select(item => ($"{item.type}", item.quality.Select(row => row.spawnChance))),
            .. items.itemBagsConfigs.Select(bag => ($"{bag.quality} bag", bag.loot.Select(row => row.spawnChance))),
            .. items.dropConfigs.Select(drop => ($"{drop.monsterType} drops", drop.loot.Select(row => row.spawnChance))),
            .. items.rareShardConfig.shards.Select(
                shard => ($"{shard.quality} shards", shard.combinations.Select(row => row.spawnChance))),
            .. Tables.difficulty.monsters.SelectMany(
                streak => streak.monsters,
                (streak, unit) =>
                    ($"{unit.unitType} at streak {streak.victoryRuns}", unit.qualityConfigs.Select(row => row.spawnChance))),
            ("lore books", items.loreBookConfigs.Select(row => row.spawnChance)),
        ];

        // Equal neighbours pass, since sorting keeps them in place: 0.5, 0.5, 1 is accepted. An
        // empty column fails because LastOrDefault gives 0, and the last value must be exactly 1.
        Assert.Empty(columns.Where(column => !column.Chances.SequenceEqual(column.Chances.Order()) || column.Chances.LastOrDefault() != 1)
            .Select(column => column.Name));
        Assert.DoesNotContain(
            items.GetDropConfig(UnitType.Enemy_Melee_Skeleton)!.loot,
            row => row.itemType is InventoryItemType.PlayerSkill or InventoryItemType.None);
    }

    [Fact]
    public void PresetsCanBeFilledAndHoldEveryKindBetweenThem()
    {
        // Check adds to this list as it goes, so the coverage assertion below means something only
        // after the loop has seen all the presets.
        List<UnitType> met = [];
        foreach (DungeonRoomPresetConfig preset in Tables.dungeon.roomConfigs)
        {
            Check(preset, preset.minEnemiesCount, preset.maxEnemiesCount, preset.enemySpawnTypeProbabilities);
            Check(preset, preset.minTrapsCount, preset.maxTrapsCount, preset.trapSpawnTypeProbabilities);
            Check(preset, preset.minObstacleCount, preset.maxObstacleCount, preset.obstacleSpawnTypeProbabilities);

            // Mimics are counted at their caps, the worst case. With caps of 1 and 2 a room may
            // hold 3 of them, so minEnemiesCount must be at least 4 to be sure of another monster.
            int mostHidden = preset.enemySpawnTypeProbabilities
                .Where(row => row.unitType is UnitType.Enemy_MeleeMimic or UnitType.Enemy_RangeMimic_Barrel)
                .Sum(row => row.maxInRoom);
            bool isCalm = preset.type is DungeonRoomPresetType.StartRoom or DungeonRoomPresetType.MerchantRoom;
            Assert.True(isCalm || preset.minEnemiesCount > mostHidden, $"{preset.type} may hold no monster in sight");
        }

        Assert.Empty(Monsters.Concat(Units("Trap_", "Obstacle_")).Except(met));

        void Check(DungeonRoomPresetConfig preset, int min, int max, IEnumerable<DungeonRoomPresetConfig.SpawnRow> rows)
        {
            float[] chances = [.. rows.Select(row => row.spawnProbability)];
            // Caps of 2 and 3 can fill a room of 5 but not of 6. Without rows the sum is 0, so max
            // has to be 0 too.
            Assert.True(min <= max && max <= rows.Sum(row => row.maxInRoom), $"{preset.type} asks for more than its caps allow");
            // Distinct makes this stricter than the test of the other columns: in 0.5, 0.5, 1 the
            // second row has no share, and the preset fails. A preset with no rows is accepted.
            Assert.True(chances.SequenceEqual(chances.Distinct().Order()) && chances is [] or [.., 1], $"{preset.type} has bad chances");
            met.AddRange(rows.Select(row => row.Unit));
        }
    }

    [Fact]
    public void TheCampaignVisitsEveryLayoutAndReturnsToTheMerchant()
    {
        const int Merchant = 2;
        const int FirstRealLevel = 3;
        List<int> order = Tables.appBase.levelsOrder;
        // The second lap leaves out the first three levels, and joining it on lets the gap across
        // the seam be measured too. In 0, 1, 2, 3, 4, 5, 2 the merchant stands at 2 and 6, a gap
        // of 4.
        int[] visits = [.. order.Concat(order.Skip(FirstRealLevel)).Index().Where(level => level.Item == Merchant).Select(level => level.Index)];

        Assert.Equal([0, 1, 2, 3], order.Take(4));
        // Each number from 0 to 10 must occur at least once, and no other may.
        Assert.Equal(Enumerable.Range(0, 11), order.Distinct().Order());
        Assert.All(visits.Zip(visits.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 3, 4));
    }

    [Fact]
    public void TheFirstFightIsPlayable()
    {
        int health = Tables.life.GetHealthAmount(UnitType.Enemy_Melee_Skeleton, UnitQualityType.Normal);
        // The modifier is a float, so the quotient keeps its fraction: 25 health against 10 damage
        // is 2.5, which the ceiling below turns into 3 shots.
        float shots = health * Tables.difficulty.GetMonsterHealthModifier(UnitType.Enemy_Melee_Skeleton)
            / Tables.weapons.GetConfig(WeaponType.PlayerBaseAttack).damage;

        Assert.InRange(MathF.Ceiling(shots), 2, 3);
        Assert.True(Tables.character.movementSpeed > Tables.character.combatMovementSpeed);
        Assert.True(Tables.settingsAreLoaded && !Tables.cheats.enableConsole && !Tables.appBase.showIngameFPS);
    }

    /// <summary>
    /// None is dropped by its name and not its value, so an enum without such a member comes
    /// through whole.
    /// </summary>
    private static IEnumerable<T> Members<T>()
        where T : struct, Enum => Enum.GetValues<T>().Where(member => member.ToString() != "None");

    /// <summary>
    /// A whole name works as a prefix too, but then it also takes any longer name that begins with
    /// it.
    /// </summary>
    private static IEnumerable<UnitType> Units(params string[] prefixes) =>
        Enum.GetValues<UnitType>().Where(unit => prefixes.Any(unit.ToString().StartsWith));
}
