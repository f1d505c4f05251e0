namespace Gloomreach.Content.Effects;

/// <summary>Ways to put a set of emitters to use.</summary>
public static class EffectParts
{
    private const float LongestEffect = 2;

    /// <summary>A template of an object that plays the effect when it is created. Whoever creates it destroys it.</summary>
    public static Template ToTemplate(this Emitter[] emitters, string name) =>
        new(name, effect => effect.Add(new ParticleEffect { Emitters = emitters }));

    /// <summary>
    /// The same for what flies off a hit or a wreck, which fades where it would bury the hero. Nothing that warns of danger
    /// is made so: a warning keeps its full strength as it reaches him.
    /// </summary>
    public static Template ToDebrisTemplate(this Emitter[] emitters, string name) =>
        new(name, effect => effect.Add(new ParticleEffect { Emitters = emitters, FadesOverSilhouettes = true }));

    /// <summary>Adds a child with an effect that waits for its <see cref="ParticleEffect.Play"/>.</summary>
    public static ParticleEffect AddIdleEffect(this SceneObject parent, string name, params Emitter[] emitters) =>
        parent.AddChild(name).Add(new ParticleEffect { Emitters = emitters, PlayOnEnable = false });

    /// <summary>Plays the effect once at a place in the world, on an object that removes itself.</summary>
    public static void PlayAt(this Emitter[] emitters, Vector3 position)
    {
        var effect = new SceneObject("Effect") { Position = position };
        effect.Add(new ParticleEffect { Emitters = emitters });
        effect.Spawn().Destroy(LongestEffect);
    }

    /// <summary>The same effect, so many seconds later.</summary>
    public static Emitter[] Delayed(this Emitter[] emitters, float seconds) =>
        [.. emitters.Select(emitter => emitter with { Delay = emitter.Delay + seconds })];

    /// <summary>The same effect, moved up.</summary>
    public static Emitter[] Raised(this Emitter[] emitters, float height) =>
        [.. emitters.Select(emitter => emitter with { Offset = emitter.Offset + (Directions.Up * height) })];
}
