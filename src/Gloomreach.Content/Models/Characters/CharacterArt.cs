namespace Gloomreach.Content.Models;

/// <summary>The animated model of every creature, by unit type.</summary>
public static class CharacterArt
{
    private static readonly OrderedDictionary<UnitType, Puppet> Puppets = new()
    {
        [UnitType.Player] = Mage.Puppet,
        [UnitType.Enemy_Melee_Skeleton] = Skeletons.Raider,
        [UnitType.Enemy_SkeletonSoldier] = Skeletons.Soldier,
        [UnitType.MiniBoss_SkeletonSoldier] = Skeletons.Champion,
        [UnitType.Boss_SkeletonSoldier] = Skeletons.King,
    };

    /// <summary>The unit types that have a model.</summary>
    public static IEnumerable<UnitType> Kinds => Puppets.Keys;

    public static Puppet PuppetOf(UnitType type) =>
        Puppets.GetValueOrDefault(type) ?? (type.ToString().StartsWith("Boss") ? Skeletons.King : Skeletons.Raider);

    /// <summary>Adds a creature's model and its shadow. Turn <paramref name="leans"/> off for a camera at eye level.</summary>
    public static CharacterModel AddCharacter(this SceneObject parent, UnitType type, bool leans = true)
    {
        Puppet puppet = PuppetOf(type);
        SceneObject root = parent.AddModel();
        puppet.Assemble(root, leans);
        return new CharacterModel(root, puppet);
    }
}
