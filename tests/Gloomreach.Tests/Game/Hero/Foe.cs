namespace Gloomreach.Tests.Game.Hero;

/// <summary>A monster in a <see cref="Fight"/>, and the hits that it has taken.</summary>
internal sealed class Foe
{
    public Foe(SceneObject body)
    {
        Body = body;
        Life.OnTakeDamage.Add((damage, _, isCrit, _) =>
        {
            Hits.Add(damage);
            Crits += isCrit ? 1 : 0;
        });
    }

    public SceneObject Body { get; }

    public LifeHandler Life => Body.Get<LifeHandler>();

    public List<int> Hits { get; } = [];

    public int Crits { get; private set; }

    public bool Has(EffectConditionType condition) => Body.Get<EffectsConditionsBehaviour>().ContainsEffect(condition, out _);
}
