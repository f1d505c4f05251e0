namespace Gloomreach.Character.AI;

/// <summary>Warns of a weapon's next attack, from shortly before the weapon is ready until the attack is let go.</summary>
public sealed class EnemyAttackTelegraphBehaviour : Component
{
    private const float SmallestScale = 0.4f;
    private const float RangeMargin = 2.5f;

    public required WeaponBase weapon;
    public required AIBehaviour aiBehaviour;

    /// <summary>Shown while the attack threatens; it swells and brightens as it comes on.</summary>
    public required SceneObject warning;

    public ParticleEffect? releaseEffect;

    /// <summary>The seconds before the end of the cooldown at which the warning starts.</summary>
    public float leadTime = 0.6f;

    /// <summary>How near the hero must be to be warned; by default a little beyond the monster's attack distance.</summary>
    public float? range;

    private IHiddenMonster? mimic;
    private float strength;

    private bool IsThreatening =>
        aiBehaviour is { State: AIState.Targeted or AIState.Fighting, IsAlive: true }
        && mimic is not { isHiding: true }
        && (weapon is EnemyVolleyWeapon { IsWindingUp: true } || (weapon.CooldownLeft <= leadTime && IsTargetInRange));

    private bool IsTargetInRange => DistanceDataHelper.GetDistance(aiBehaviour.Owner, aiBehaviour.target, false) <= range;

    protected override void OnCreate()
    {
        mimic = aiBehaviour.Find<IHiddenMonster>();
        range ??= EnemyLookups.AIConfigOf(aiBehaviour.Get<UnitElement>().UnitType).distanceToAttack + RangeMargin;
        if (releaseEffect is not null)
        {
            Listen(weapon.OnAttack, releaseEffect.Play);
        }
    }

    protected override void OnFrame()
    {
        float previous = strength;
        strength = IsThreatening ? Maths.MoveTowards(strength, 1f, Time.Delta / leadTime) : 0f;
        if (strength != previous)
        {
            warning.SetActive(strength > 0f);
            warning.LocalScale = new Vector3(Maths.Lerp(SmallestScale, 1f, strength * (2f - strength)));
            warning.Tint = Color.White.WithAlpha(MathF.Sqrt(strength));
        }
    }
}
