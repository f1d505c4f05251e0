namespace Gloomreach.Content.Units;

/// <summary>The template of every unit type.</summary>
public static class UnitCatalogue
{
    public static IEnumerable<UnitObjectsManager.UnitObjectData> All =>
    [
        new(UnitType.Player, HeroTemplate.Hero),
        new(UnitType.Summon_Fairy, SummonTemplates.Fairy),
        new(UnitType.Summon_Dragon, SummonTemplates.Dragon),
        new(UnitType.Summon_MysticBall, SummonTemplates.MysticBall),

        // Rooms can be walked through while these kinds have no template of their own.
        .. Enum.GetValues<UnitType>()
            .Where(type => $"{type}".Split('_')[0] is "Trap" or "Obstacle" or "Loot" or "Neutral")
            .Select(type => new UnitObjectsManager.UnitObjectData(type, new Template($"{type}", _ => { }))),
        .. MonsterTemplates.All,
        .. BossTemplates.All,
        .. CurseTemplates.All,
    ];
}
