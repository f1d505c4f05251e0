namespace Gloomreach.Character.Skills;

/// <summary>A patch of ice that slows the monsters who step on it until it melts.</summary>
public sealed class PlayerIceGroundElementBehaviour : Component
{
    public float lifeTime = 3;
    public List<EffectConditionType> effects = [EffectConditionType.Slowed];

    protected override void OnStart() => Owner.Destroy(lifeTime);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Enemy)
        {
            other.Owner.Find<IEffectConditionApplyable>()?.AddEffects(effects);
        }
    }
}
