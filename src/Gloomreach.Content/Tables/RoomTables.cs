/*
 * Builds two linked lists: presets, which say what a room is filled with, and draws, which give
 * the weighted choice of presets for a type of room. Draws and Presets meet only through
 * DungeonRoomPresetType, so a preset named in a draw needs its own row in the other list. Pair and
 * Preset turn the mixes from Populations into counts and weighted rows. The mixes are shared, and
 * Counting adjusts a copy for one room.
 */
using static Gloomreach.Content.Tables.Populations;
using static Gloomreach.Settings.DungeonRoomPresetType;

namespace Gloomreach.Content.Tables;

/// <summary>The room presets, and which of them each type of room draws when its layout names none.</summary>
internal static class RoomTables
{
    public static DungeonSettings Create() => new() { roomBaseConfigs = Draws(), roomConfigs = Presets() };

    /// <summary>
    /// Weights count within one room type. The common rooms add up to 19, so Standard2 comes up
    /// 5/19, about 26%, and the three hard presets together 3/19, about 16%. In EndRoom the weights
    /// add up to 13, and the two rooms with a pair of possible bosses weigh 3. Boss weighs its pair
    /// 2 to 1, so Boss_Beetle ends up at 3/13 × 2/3 = 2/13, the same as Boss_Golem. Keep the
    /// vertical and horizontal lists alike when changing either.
    /// </summary>
    private static List<DungeonRoomConfig> Draws() =>
    [
        Draw(DungeonRoomType.StartRoom, (StartRoom, 1)),
        Draw(DungeonRoomType.MerchantRoom, (MerchantRoom, 1)),
        Draw(
            DungeonRoomType.Room_vertical,
            (Standard1_vertical, 3),
            (Standard2_vertical, 5),
            (Standard3_vertical, 5),
            (Standard4_vertical, 3),
            (HardEnemiesNormalTrapsNormalObstacles_vertical, 1),
            (HardEnemiesHardTrapsHardObstacles_vertical, 1),
            (HardEnemiesHardTrapsNoObstacles_vertical, 1)),
        Draw(
            DungeonRoomType.Room_horizontal,
            (Standard1_horizontal, 3),
            (Standard2_horizontal, 5),
            (Standard3_horizontal, 5),
            (Standard4_horizontal, 3),
            (HardEnemiesNormalTrapsNormalObstacles_horizontal, 1),
            (HardEnemiesHardTrapsHardObstacles_horizontal, 1),
            (HardEnemiesHardTrapsNoObstacles_horizontal, 1)),
        Draw(
            DungeonRoomType.Room_mega_horizontal,
            (HordeEnemiesNoTrapsNoObstacles_horizontal, 3),
            (HordeRangeEnemiesNoTrapsNoObstacles_horizontal, 2)),
        Draw(DungeonRoomType.GiantRoom, (GiantRoom, 1)),
        Draw(DungeonRoomType.SecretRoom, (SecretRoom_Treasure, 2), (SecretRoom_Traps, 1), (SecretRoom_EliteEnemies, 1)),
        Draw(DungeonRoomType.BranchEndRoom, (BranchEndBossRoom, 1)),
        Draw(
            DungeonRoomType.EndRoom,
            (BossRoom_Samurai, 1),
            (BossRoom_SkeletonSoldier, 2),
            (BossRoom_Beetle, 3),
            (BossRoom_Golem, 2),
            (BossRoom_MimicBarrel, 3),
            (BossRoom_RangeDragon, 1),
            (BossRoom_MeleeDragon, 1)),
        Draw(DungeonRoomType.Room_Arena, (Arena_1, 1)),
        Draw(DungeonRoomType.Room_Arena_Small, (Arena_1_small, 1)),
    ];

    /// <summary>
    /// What a row leaves out is zero: the boss rooms have no traps, obstacles or chests, except
    /// BranchEndBossRoom with its one chest. Rows made by Pair get 0 to 1 chests. When raising a
    /// count with Counting, check it against the caps of the mix: Flames.Counting(4, 6) already
    /// uses all 2 + 2 + 2 = 6 that Flames allows, and Brood.Counting(6, 7) all 7 of Brood.
    /// </summary>
    private static List<DungeonRoomPresetConfig> Presets() =>
    [
        Preset(StartRoom, Population.Nobody, obstacles: Clutter),
        Preset(MerchantRoom, Population.Nobody, obstacles: Clutter),
        .. Pair(Standard1_vertical, Standard1_horizontal, Vermin, Spikes, Clutter),
        .. Pair(Standard2_vertical, Standard2_horizontal, Garrison, Flames, Clutter),
        .. Pair(Standard3_vertical, Standard3_horizontal, Ambush, Sludge, Clutter.Counting(3, 5)),
        .. Pair(Standard4_vertical, Standard4_horizontal, Guard, Quarry, Clutter),

        // The winter rooms. No room type draws them, so that frost stays in the snow: a layout has to name them.
        .. Pair(Standard5_vertical, Standard5_horizontal, Brood, Frost, Clutter),
        .. Pair(HardEnemiesNormalTrapsNormalObstacles_vertical, HardEnemiesNormalTrapsNormalObstacles_horizontal, Warband, Spikes, Clutter),
        .. Pair(
            HardEnemiesHardTrapsHardObstacles_vertical, HardEnemiesHardTrapsHardObstacles_horizontal, Warband, Gauntlet, Clutter.Counting(5, 7)),
        .. Pair(
            HardEnemiesHardTrapsEasyObstacles_vertical, HardEnemiesHardTrapsEasyObstacles_horizontal,
            Brood.Counting(6, 7), Frost.Counting(4, 5), Clutter.Counting(1, 2)),
        .. Pair(HardEnemiesHardTrapsNoObstacles_vertical, HardEnemiesHardTrapsNoObstacles_horizontal, Warband, Gauntlet, Population.Nobody),
        Preset(HordeEnemiesNoTrapsNoObstacles_horizontal, Horde, chests: (1, 1)),
        Preset(HordeRangeEnemiesNoTrapsNoObstacles_horizontal, Gunline, chests: (1, 1)),
        Preset(GiantRoom, Legion, Sludge.Counting(3, 5), Clutter.Counting(4, 7), chests: (1, 2)),
        Preset(SecretRoom_Treasure, Hoarders, obstacles: Clutter, chests: (2, 3)),
        Preset(SecretRoom_Traps, Vermin.Counting(2, 3), Gauntlet.Counting(7, 9), chests: (1, 2)),
        Preset(SecretRoom_EliteEnemies, Champions, chests: (2, 2)),
        Preset(Arena_1, Gladiators, Flames.Counting(4, 6), Clutter.Counting(4, 6)),
        Preset(Arena_1_small, Menagerie, Frost, Clutter),
        Preset(BranchEndBossRoom, Boss(UnitType.MiniBoss_SkeletonSoldier), chests: (1, 1)),
        Preset(BossRoom_Samurai, Boss(UnitType.Boss_Samurai)),
        Preset(BossRoom_SkeletonSoldier, Boss(UnitType.Boss_SkeletonSoldier)),
        Preset(BossRoom_Beetle, Boss(UnitType.Boss_Beetle, UnitType.Boss_Range_Demolitionist)),
        Preset(BossRoom_Golem, Boss(UnitType.Boss_Golem)),
        Preset(BossRoom_MimicBarrel, Boss(UnitType.Boss_RangeMimic_Barrel, UnitType.Boss_MeleeMimic)),
        Preset(BossRoom_RangeDragon, Boss(UnitType.Boss_Range_Dragon)),
        Preset(BossRoom_MeleeDragon, Boss(UnitType.Boss_Melee_Dragon)),
    ];

    /// <summary>
    /// The room type is written out in full by callers because DungeonRoomType and
    /// DungeonRoomPresetType share member names such as StartRoom, and only the preset names are
    /// imported. A single preset with weight 1 is simply the sole choice.
    /// </summary>
    private static DungeonRoomConfig Draw(DungeonRoomType room, params (DungeonRoomPresetType Type, int Weight)[] presets) => new()
    {
        roomType = room,
        presetsProbabilities = Chances.Cumulative(
            presets,
            preset => preset.Weight,
            (preset, chance) => new DungeonRoomConfig.RoomData { presetType = preset.Type, spawnProbability = chance }),
    };

    /// <summary>The same filling for both shapes of a common room.</summary>
    private static DungeonRoomPresetConfig[] Pair(
        DungeonRoomPresetType vertical, DungeonRoomPresetType horizontal, Population monsters, Population traps, Population obstacles) =>
        [Preset(vertical, monsters, traps, obstacles, chests: (0, 1)), Preset(horizontal, monsters, traps, obstacles, chests: (0, 1))];

    /// <summary>
    /// Monsters have to be given, even if only as Population.Nobody, while traps, obstacles and
    /// chests may be left out. The three mixes have the same type, so swapping two arguments
    /// compiles and would put traps among the enemies; the calls that skip traps name the obstacles
    /// argument for that reason.
    /// </summary>
    private static DungeonRoomPresetConfig Preset(
        DungeonRoomPresetType type,
        Population monsters,
        Population? traps = null,
        Population? obstacles = null,
        (int Min, int Max) chests = default)
    {
        // A default parameter value must be a compile-time constant, which Population.Nobody is
        // not, so null stands for it until here. From this point both have a count of 0 to 0 and
        // no kinds, and the code below needs no null checks.
        traps ??= Population.Nobody;
        obstacles ??= Population.Nobody;
        // Each lambda only creates a row of the right class and sets its kind; Rows then fills in
        // the probability and the cap. The player can start in the StartRoom preset alone, so a
        // second starting room would need this test widened.
        return new()
        {
            type = type,
            canSpawnPlayer = type == StartRoom,
            minEnemiesCount = monsters.Min,
            maxEnemiesCount = monsters.Max,
            enemySpawnTypeProbabilities = monsters.Rows(kind => new DungeonRoomPresetConfig.Enemy { unitType = kind }),
            minTrapsCount = traps.Min,
            maxTrapsCount = traps.Max,
            trapSpawnTypeProbabilities = traps.Rows(kind => new DungeonRoomPresetConfig.Trap { trapType = kind }),
            minObstacleCount = obstacles.Min,
            maxObstacleCount = obstacles.Max,
            obstacleSpawnTypeProbabilities = obstacles.Rows(kind => new DungeonRoomPresetConfig.Obstacle { obstacleType = kind }),
            minChestCount = chests.Min,
            maxChestCount = chests.Max,
        };
    }
}
