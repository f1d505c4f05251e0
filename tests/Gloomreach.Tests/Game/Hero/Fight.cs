/*
 * Stages the fights that the hero's tests take place in. The constructor starts the game with the
 * save and the tables a test asks for, then takes the hero to open ground, where the test puts
 * foes and walls at offsets from him. Firing, steering and restarting go through the game's own
 * managers and input, while the host runs the frames in between.
 */
namespace Gloomreach.Tests.Game.Hero;

/// <summary>The real game scene with the hero on open ground far from any room, and round numbers in its tables.</summary>
internal sealed class Fight : StagedRun
{
    public const int ShotDamage = 20;
    public const int HeroHealth = 1000;
    public const int MonsterHealth = 5000;
    public const float Cooldown = 0.6f;

    private const int QuietLayout = 2;

    private static readonly Vector3 OpenGround = new(-400, 0, -400);
    private static readonly Vector2 PressPoint = new(270, 250);

    /// <summary>
    /// The combined delegate runs its parts in order, so a test's own tables come after the round
    /// numbers and win over them. A null one adds nothing.
    /// </summary>
    public Fight(Action? save = null, Action<SettingsManager>? tables = null, float framesPerSecond = 60)
        : base(new HostOptions
        {
            FramesPerSecond = framesPerSecond,
            BeforeStart = save,
            WithTables = () => (UseRoundNumbers + tables)(SettingsManager.Instance),
        })
    {
        GoToOpenGround();
    }

    public static CharacterSettings Tuning => SettingsManager.Instance.character;

    public PlayerUpgradeBehaviour Upgrades => Hero.Get<PlayerUpgradeBehaviour>();

    public WeaponBase Weapon => Hero.Get<WeaponControlSystem>().availableWeapons[0];

    public static List<ProjectileController> Shots => Scenes.FindAll<ProjectileController>();

    /// <summary>Starts the next level, as the popup at the end of one does.</summary>
    public void Restart()
    {
        GameSessionManager.Instance.StartSession();
        // Without this wait, the one for the arrival could end on the hero of the old level.
        Host.Until(() => !Hero.Exists());
        AwaitArrival();
        GoToOpenGround();
    }

    public void Take(params SkillType[] skills)
    {
        foreach (SkillType skill in skills)
        {
            IngameUIManager.Instance.playerUpgradeView.PickupSkill(skill);
        }
    }

    /// <summary>Puts a skeleton that stands still at an offset from the hero.</summary>
    public Foe AddFoe(float x, float z, bool joinsFight = true)
    {
        SceneObject monster = UnitObjectsManager.Instance.GetUnit(UnitType.Enemy_Melee_Skeleton).Instantiate(
            Hero.Position + new Vector3(x, 0, z), Quaternion.Identity, DungeonManager.Instance.rooms[0].enemiesKeeper);
        // With thinking, navigation and physics off, nothing moves the skeleton, so the distances
        // a test counts on hold.
        monster.Get<AIBehaviour>().Enabled = false;
        monster.Get<NavigationAgent>().Enabled = false;
        monster.Get<RigidBody>().IsKinematic = true;
        Host.Frame();
        monster.Get<LifeHandler>().SetMaxHealthWithCustomDifficulty(MonsterHealth);
        if (joinsFight)
        {
            // The hero aims at monsters in this list. One left out draws no fire, but stray shots,
            // splashes and ricochets still hit it.
            DungeonManager.Instance.enemies.Add(monster);
        }

        return new Foe(monster);
    }

    /// <summary>Puts up a wall, square to the z axis, at an offset from the hero.</summary>
    public SceneObject AddWall(float x, float z, float width = 3)
    {
        var wall = new SceneObject("Wall") { Layer = Layers.Walls, Position = Hero.Position + new Vector3(x, 0, z) };
        wall.Add(new BoxCollider { Size = new Vector3(width, 4, 0.5f), Center = new Vector3(0, 2, 0) });
        return wall.Spawn();
    }

    /// <summary>Lets the hero fire one volley, and waits until it has landed.</summary>
    public void FireOnce()
    {
        // A shot already in flight satisfies the first wait. The attack stays disabled afterwards,
        // so later hits on a foe do not come from new volleys.
        var aim = Hero.Get<PlayerAttackBehaviour>();
        aim.disableAttack = false;
        Host.Until(() => Shots.Count > 0);
        aim.disableAttack = true;
        Host.Until(() => Shots.Count == 0);
    }

    public void Steer(Vector2 drag)
    {
        // The press is held when this returns, so the hero keeps walking until the test calls
        // Host.Release.
        Host.Press(PressPoint);
        Host.DragTo(PressPoint + drag);
    }

    private static void UseRoundNumbers(SettingsManager settings)
    {
        Setup.OnlyLayout(QuietLayout);
        // Sets the same health in all of the player's rows, so it does not depend on which one the
        // game reads.
        settings.life.configs.First(row => row.unitType == UnitType.Player).data.ForEach(row => row.healthAmount = HeroHealth);
        settings.playerStats.statsConfigs[0].attackModifier = settings.playerStats.statsConfigs[0].healthModifier = 1;
        settings.gameMechanics.configs.ForEach(row => row.trackProjectileHit = false);
        foreach (WeaponConfig weapon in settings.weapons.weapons.Where(row => row.projectileType == ProjectileType.Player))
        {
            weapon.damage = ShotDamage;
            weapon.critChance = 0;
            weapon.attackSpeed = Cooldown;
        }
    }

    private void GoToOpenGround()
    {
        Hero.Position = OpenGround;
        // Lets the scene run with the hero in his new place before a test measures anything.
        Host.Seconds(1);
    }
}
