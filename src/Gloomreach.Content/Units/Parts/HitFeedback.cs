using Gloomreach.Content.Effects;

namespace Gloomreach.Content.Units;

/// <summary>Gives a unit its flash, its flinch and its burst of death.</summary>
public static class HitFeedback
{
    private const float DeathShakePerRadius = 0.45f;

    private static readonly Color CorpseTint = new(0.42f, 0.44f, 0.54f);

    /// <summary>Makes a unit with health react to hits. Its model is moved under a new child that flinches.</summary>
    public static UnitHitFeedbackBehaviour AddHitFeedback(
        this SceneObject unit, SceneObject model, Color debris, float radius = 1)
    {
        SceneObject pivot = model.Ancestor(1).AddChild("Flinch");
        model.SetParent(pivot, keepWorldPose: false);
        return unit.Add(new UnitHitFeedbackBehaviour
        {
            model = model.FindInChildren<MeshRenderer>(includeInactive: true)
                ?? throw new InvalidOperationException($"{model.Path} shows no mesh."),
            flinchPivot = pivot,

            // Something large is hit all the time, and would hardly ever be seen in its own colours.
            flashColor = Color.White.WithAlpha(0.85f / MathF.Max(1, radius * radius * 0.75f)),
            corpseTint = CorpseTint,
            flinch = 0.22f / MathF.Max(1, radius),
            deathEffect = Particles.Death(debris, radius).ToDebrisTemplate("DeathBurst"),
            deathShake = DeathShakePerRadius * radius * radius,
        });
    }
}
