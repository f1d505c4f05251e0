/*
 * Defines the shared mixes that RoomTables hands to its presets, first the monsters, then the
 * traps, then the obstacles. Each mix is built once and reused by several rooms; a room that wants
 * other numbers calls Counting, which returns a copy and leaves the shared mix as it was. Weights
 * matter only relative to their own mix, and caps limit a single kind within one room. In each mix
 * the caps add up to at least the maximum count, so a full room can be made up without breaking a
 * cap.
 */
using static Gloomreach.Character.UnitType;

namespace Gloomreach.Content.Tables;

/// <summary>The mixes of monsters, traps and obstacles that room presets are made of. Each kind is (type, weight, cap).</summary>
internal static class Populations
{
    /// <summary>
    /// A room gets 3 or 4 monsters. The weights 6 and 4 make 60% skeletons and 40% beetles, and the
    /// caps allow 4 + 2 = 6, enough for the maximum of 4.
    /// </summary>
    public static Population Vermin { get; } = new(3, 4, (Enemy_Melee_Skeleton, 6, 4), (Enemy_Range_Beetle, 4, 2));

    public static Population Garrison { get; } =
        new(5, 7, (Enemy_Melee_Skeleton, 5, 4), (Enemy_Range_Beetle, 4, 3), (Enemy_Range_GolemLazer, 3, 2));

    public static Population Ambush { get; } = new(
        6,
        7,
        (Enemy_Melee_Skeleton, 4, 3),
        (Enemy_Range_Beetle, 2, 2),
        (Enemy_Range_Demolitionist, 3, 2),
        (Enemy_MeleeMimic, 2, 1),
        (Enemy_RangeMimic_Barrel, 2, 1));

    public static Population Guard { get; } = new(
        5, 6, (Enemy_Melee_Golem, 3, 2), (Enemy_SkeletonSoldier, 2, 1), (Enemy_Range_Beetle, 4, 3), (Enemy_SpawnTotem, 1, 1));

    /// <summary>
    /// The caps add up to exactly 7. RoomTables raises this mix to 6 to 7 monsters, so a higher
    /// count there would need higher caps here.
    /// </summary>
    public static Population Brood { get; } =
        new(5, 6, (Enemy_Melee_Dragon, 4, 3), (Enemy_Range_Dragon, 4, 3), (Enemy_Melee_Golem, 2, 1));

    public static Population Warband { get; } = new(
        6,
        8,
        (Enemy_Melee_Skeleton, 4, 3),
        (Enemy_Melee_Golem, 2, 1),
        (Enemy_SkeletonSoldier, 2, 1),
        (Enemy_Range_Beetle, 2, 2),
        (Enemy_Range_GolemLazer, 2, 2),
        (Enemy_Range_Demolitionist, 2, 1));

    public static Population Champions { get; } =
        new(3, 4, (Enemy_SkeletonSoldier, 3, 2), (Enemy_Melee_Golem, 3, 2), (Enemy_Range_Dragon, 2, 1));

    /// <summary>
    /// The count is fixed at 3 and each kind is capped at 2, so both kinds have to appear.
    /// </summary>
    public static Population Hoarders { get; } = new(3, 3, (Enemy_MeleeMimic, 3, 2), (Enemy_Melee_Skeleton, 2, 2));

    public static Population Horde { get; } = new(
        12,
        14,
        (Enemy_Melee_Skeleton, 10, 10),
        (Enemy_SkeletonSoldier, 2, 2),
        (Enemy_Range_Demolitionist, 2, 2),
        (Enemy_Melee_Golem, 2, 2),
        (Enemy_SpawnTotem, 1, 1));

    public static Population Gunline { get; } =
        new(10, 12, (Enemy_Range_Beetle, 6, 7), (Enemy_Range_GolemLazer, 3, 3), (Enemy_Range_Demolitionist, 3, 3));

    public static Population Legion { get; } = new(
        11,
        13,
        (Enemy_Melee_Skeleton, 8, 7),
        (Enemy_Range_Beetle, 4, 3),
        (Enemy_Melee_Golem, 2, 2),
        (Enemy_Range_Demolitionist, 2, 2),
        (Enemy_SpawnTotem, 12, 2));

    /// <summary>
    /// With this many monsters the caps need room above the expected shares. The weights add up to
    /// 24, so of 91 monsters about 30 are skeletons (cap 45) and about 11 are
    /// Enemy_Range_GolemLazer (cap 12). Raising the count without the caps would soon make the
    /// caps, not the weights, decide the mix.
    /// </summary>
    public static Population Gladiators { get; } = new(
        86,
        91,
        (Enemy_Melee_Skeleton, 8, 45),
        (Enemy_Range_Beetle, 6, 28),
        (Enemy_Melee_Golem, 2, 10),
        (Enemy_SkeletonSoldier, 2, 10),
        (Enemy_Range_GolemLazer, 3, 12),
        (Enemy_Range_Demolitionist, 3, 12));

    public static Population Menagerie { get; } = new(
        56,
        61,
        (Enemy_Melee_Dragon, 6, 30),
        (Enemy_Range_Dragon, 6, 30),
        (Enemy_Range_GolemLazer, 2, 10),
        (Enemy_Melee_Golem, 2, 10));

    /// <summary>
    /// Traps and obstacles are UnitType values like the monsters, so the compiler cannot tell the
    /// mixes apart. Only the argument position in RoomTables makes this one a set of traps.
    /// </summary>
    public static Population Spikes { get; } = new(1, 3, (Trap_Spike1, 3, 3), (Trap_Spike2, 2, 2), (Trap_Stone1, 1, 2));

    public static Population Flames { get; } = new(2, 3, (Trap_Fire1, 3, 2), (Trap_Fire2, 3, 2), (Trap_Spike1, 2, 2));

    public static Population Sludge { get; } = new(2, 4, (Trap_Acid1, 3, 3), (Trap_Acid2, 3, 2), (Trap_Water1, 2, 2));

    public static Population Quarry { get; } = new(2, 3, (Trap_Stone1, 3, 2), (Trap_Stone2, 3, 2), (Trap_Lava1, 2, 2));

    public static Population Frost { get; } = new(2, 4, (Trap_Frost1, 3, 3), (Trap_Frost2, 3, 3), (Trap_Water1, 1, 1));

    public static Population Gauntlet { get; } =
        new(4, 6, (Trap_Spike2, 3, 3), (Trap_Fire2, 3, 3), (Trap_Lava1, 2, 2), (Trap_Acid2, 2, 2), (Trap_Carousel1, 2, 1));

    public static Population Clutter { get; } =
        new(2, 4, (Obstacle_SingleCrate, 3, 4), (Obstacle_Barrel, 3, 4), (Obstacle_Crates, 2, 3), (Obstacle_BarrelAndCrate, 2, 3));

    /// <summary>Exactly one monster, of one of the given kinds; earlier kinds are likelier.</summary>
    public static Population Boss(params UnitType[] kinds) =>
        new(1, 1, [.. kinds.Select((kind, index) => (kind, kinds.Length - index, 1))]);
}
