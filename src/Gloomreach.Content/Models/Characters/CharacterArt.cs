/*
 * Links each listed UnitType to a Puppet and builds scene models from those puppets. AddCharacter
 * finds the puppet through PuppetOf, adds a model object below the parent, has the puppet assemble
 * itself there and returns a CharacterModel that holds both. Kinds yields the same keys that
 * PuppetOf looks up, so a new creature needs only one new entry in the table.
 */
namespace Gloomreach.Content.Models;

/// <summary>The animated model of every creature, by unit type.</summary>
public static class CharacterArt
{
    /// <summary>
    /// Keeps the order written here, which is the order that Kinds yields. The index form
    /// overwrites, so a type entered twice would silently keep the later puppet.
    /// </summary>
    private static readonly OrderedDictionary<UnitType, Puppet> Puppets = new()
    {
        [UnitType.Player] = Mage.Puppet,
        [UnitType.Neutral_Merchant] = Townsfolk.Merchant,
        [UnitType.Neutral_Angel] = Townsfolk.Angel,
        [UnitType.Summon_Fairy] = Familiars.Fairy,
        [UnitType.Summon_Dragon] = Familiars.Whelp,
        [UnitType.Summon_MysticBall] = Familiars.MysticBall,
        [UnitType.Enemy_Melee_Skeleton] = Skeletons.Raider,
        [UnitType.Enemy_SkeletonSoldier] = Skeletons.Soldier,
        [UnitType.Enemy_Melee_Golem] = Golems.Brute,
        [UnitType.Enemy_Range_GolemLazer] = Golems.Watcher,
        [UnitType.Enemy_Melee_Dragon] = Dragons.Drake,
        [UnitType.Enemy_Range_Dragon] = Dragons.Wyvern,
        [UnitType.Enemy_Range_Beetle] = Beetles.Spitter,
        [UnitType.Enemy_Range_Demolitionist] = Goblins.Bomber,
        [UnitType.Enemy_MeleeMimic] = Mimics.Chest,
        [UnitType.Enemy_RangeMimic_Barrel] = Mimics.Barrel,
        [UnitType.Enemy_SpawnTotem] = Spirits.Totem,
        [UnitType.Enemy_Death] = Spirits.Reaper,
        [UnitType.Enemy_Artillery] = Goblins.Mortar,
        [UnitType.MiniBoss_SkeletonSoldier] = Skeletons.Champion,
        [UnitType.Boss_SkeletonSoldier] = Skeletons.King,
        [UnitType.Boss_Samurai] = Samurai.Puppet,
        [UnitType.Boss_Golem] = Golems.Colossus,
        [UnitType.Boss_Beetle] = Beetles.Broodmother,
        [UnitType.Boss_Melee_Dragon] = Dragons.Tyrant,
        [UnitType.Boss_Range_Dragon] = Dragons.Queen,
        [UnitType.Boss_Range_Demolitionist] = Goblins.Captain,
        [UnitType.Boss_MeleeMimic] = Mimics.Hoard,
        [UnitType.Boss_RangeMimic_Barrel] = Mimics.Tun,
    };

    /// <summary>The unit types that have a model.</summary>
    public static IEnumerable<UnitType> Kinds => Puppets.Keys;

    /// <summary>
    /// A type without an entry gives null from the lookup, which becomes an ArgumentException here.
    /// </summary>
    public static Puppet PuppetOf(UnitType type) =>
        Puppets.GetValueOrDefault(type) ?? throw new ArgumentException($"{type} is not a creature.", nameof(type));

    /// <summary>Adds a creature's model and its shadow. Turn <paramref name="leans"/> off for a close-up at eye level.</summary>
    public static CharacterModel AddCharacter(this SceneObject parent, UnitType type, bool leans = true)
    {
        // Comes before AddModel, so an unknown type throws without leaving an empty object below
        // the parent.
        Puppet puppet = PuppetOf(type);
        SceneObject root = parent.AddModel();
        puppet.Assemble(root, leans);
        // The puppet is shared by the creatures of its type, while root is this creature's own.
        return new CharacterModel(root, puppet);
    }
}
