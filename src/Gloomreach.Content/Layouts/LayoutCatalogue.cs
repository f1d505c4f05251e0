namespace Gloomreach.Content.Layouts;

/// <summary>Every layout, in the order that <c>levelsOrder</c> and the console count them.</summary>
public static class LayoutCatalogue
{
    public static IReadOnlyList<LayoutPlan> All { get; } =
    [
        MossyRuins.Plan,
        OuterKeep.Plan,
        MerchantsRest.Plan,
        Catacombs.Plan,
        ThreefoldKeep.Plan,
        TyrantsTomb.Plan,
        Arenas.Meadow,
        BonePits.Plan,
        FrozenPass.Plan,
        Arenas.Glacier,
        Arenas.KingsCourt,
    ];
}
