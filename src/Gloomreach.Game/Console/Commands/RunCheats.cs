namespace Gloomreach.GameCommandConsole;

/// <summary>The cheats that act on the hero and the dungeon. Outside a run they do nothing.</summary>
internal static class RunCheats
{
    private const int SmiteDamage = 10_000;
    private const int PotionHealth = 1000;

    private static SceneObject? Hero => EnemyLookups.Hero;

    public static void Heal(int amount) => Hero?.Get<LifeHandler>().Heal(amount);

    public static void DrinkPotion()
    {
        Heal(PotionHealth);
        Hero?.Get<PlayerPotionCollectionVFXBehaviour>().OnCollect(ItemType.HealthPotion);
    }

    public static void GiveExperience(int amount)
    {
        if (IngameUIManager.InstanceOrNull is { playerUpgradeView.IsShown: false })
        {
            Hero?.Get<PlayerExperienceClaimBehaviour>().AddExperience(amount);
        }
    }

    public static void SetInvulnerable(bool invulnerable)
    {
        // Left running, the window after a hit would clear the flag again when it ends.
        Hero?.Get<PlayerInvulnerabilityBehaviour>().DisableInvulnerability();
        Hero?.Get<LifeHandler>().SwitchImmortality(invulnerable);
    }

    public static void AddDamage(int amount) => Hero?.Get<WeaponControlSystem>().UpgradeWeaponDamage(amount);

    public static void AddShareOfDamage(float share)
    {
        if (Hero is { } hero)
        {
            AddDamage((int)(share * hero.Get<WeaponControlSystem>().GetPlayerBaseAttackDamage()));
        }
    }

    public static void GiveSkill(SkillType skill)
    {
        if (Hero is not null)
        {
            IngameUIManager.InstanceOrNull?.playerUpgradeView.GiveSkillWithConsole(skill);
        }
    }

    public static void ChangeHorizontalCameraSize(float change)
    {
        GameManager.InstanceOrNull?.MainCamera.SetVerticalCameraHorizontalOrthographicSizeViaConsole(change);
    }

    public static void GiveGateKey() => GameManager.InstanceOrNull?.RedKeysCount += 1;

    public static void Win()
    {
        // A victory saves the hero's progress, so there must be a hero; the scene is a few frames older than it.
        if (Hero is not null)
        {
            GameManager.Instance.FinishSession(GameSessionStatus.FinishedWithVictory);
        }
    }

    public static void SmiteEnemies()
    {
        // A copy, because a death can bring more monsters into the fight.
        foreach (SceneObject enemy in DungeonManager.InstanceOrNull?.enemies.FindAll(enemy => enemy.Exists()) ?? [])
        {
            enemy.Get<LifeHandler>().TakeDamage(SmiteDamage, DamageType.Magical, false, false, false);
        }
    }

    public static void DisableFogOfWar()
    {
        foreach (DungeonRoomController room in DungeonManager.InstanceOrNull?.rooms ?? [])
        {
            room.Owner.FindChild("FogOfWar")?.SetActive(false);
            room.Owner.FindChild("MinimapFogOfWar")?.SetActive(false);
        }
    }
}
