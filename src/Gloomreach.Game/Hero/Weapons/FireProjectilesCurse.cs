namespace Gloomreach.Character;

/// <summary>The curse under which monsters' shots burn and their bombs leave fire behind.</summary>
internal static class FireProjectilesCurse
{
    public static bool IsActive =>
        GameManager.InstanceOrNull?.DungeonWingEffectsController?.HasEffect(DungeonWingEffectType.MonsterFireProjectiles) == true;
}
