namespace Gloomreach.Character.AI;

/// <summary>Shells the hero, wherever it is, as often as its weapon allows.</summary>
public sealed class ArtilleryUnitController : CurseUnitController
{
    private WeaponControlSystem weaponControlSystem = null!;

    protected override void OnCreate() => weaponControlSystem = Get<WeaponControlSystem>();

    protected override void OnFrame()
    {
        if (FairPrey is { } player)
        {
            weaponControlSystem.ConcreteAttack(player, WeaponType.DemolitionistArtileryAttack, WeaponAttackTriggerType.Default);
        }
    }
}
