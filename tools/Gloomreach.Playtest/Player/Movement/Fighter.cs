namespace Gloomreach.Playtest.Player;

/// <summary>Stands to shoot when that is safe, dodges when it is not, and closes in when nothing is in range.</summary>
internal sealed class Fighter(SceneObject hero, bool standsItsGround)
{
    private const float BaseBoldness = 0.12f;

    /// <summary>Running for ever wins nothing: each second without hurting anybody makes a risk more acceptable.</summary>
    private const float BoldnessPerIdleSecond = 0.05f;

    /// <summary>After this long without a hit, something must be in the way of the shots.</summary>
    private const float Patience = 3;
    private const float OutOfReach = 6;

    /// <summary>A way that ends this near an enemy leads to it; one that ends further off may end at a shut gate.</summary>
    private const float WithinReach = 2;

    private readonly Lookout lookout = new(hero);
    private float lastSuccess;
    private float lastLook;
    private int enemyHealth;

    /// <summary>Null when no enemy can be got at, so that a way to them has to be opened first.</summary>
    public Vector3? ChooseDirection()
    {
        var enemies = DungeonManager.Instance.enemies.FindAll(enemy => enemy.Exists());
        var idleTime = MeasureIdleTime(enemies);
        var target = hero.Get<PlayerAttackBehaviour>().target;
        var canShoot = target.Exists()
            && Vector3.Distance(target.Owner.Position, hero.Position) < SettingsManager.Instance.character.distanceToAttack;
        var isRepositioning = idleTime > Patience && idleTime % Patience < 1;

        var wish = Vector3.Zero;
        if (!canShoot || isRepositioning)
        {
            var route = ChooseRoute(enemies);
            if (route is null && !canShoot)
            {
                return null;
            }

            wish = route?.Heading ?? default;
        }

        return standsItsGround
            ? wish
            : Footwork.Choose(hero, wish, BaseBoldness + (idleTime * BoldnessPerIdleSecond), lookout.Scan());
    }

    /// <summary>The way to the nearest enemy that can be reached, or else to the nearest that can be come near.</summary>
    private Route? ChooseRoute(List<SceneObject> enemies)
    {
        Route? nearby = null;
        foreach (var enemy in enemies.OrderBy(enemy => Vector3.Distance(enemy.Position, hero.Position)))
        {
            var route = new Route(hero.Position, enemy.Position);
            if (route.Shortfall < WithinReach)
            {
                return route;
            }

            nearby ??= route.Shortfall < OutOfReach ? route : null;
        }

        return nearby;
    }

    private float MeasureIdleTime(List<SceneObject> enemies)
    {
        var health = enemies.Sum(enemy => enemy.Find<LifeHandler>()?.CurrentHealth ?? 0);
        if (health < enemyHealth || Time.Now > lastLook + 1)
        {
            lastSuccess = Time.Now;
        }

        (enemyHealth, lastLook) = (health, Time.Now);
        return Time.Now - lastSuccess;
    }
}
