namespace Gloomreach.Character;

/// <summary>Makes a hit felt: the unit flashes and flinches, bursts and goes dull when it dies, and the camera may jolt.</summary>
public sealed class UnitHitFeedbackBehaviour : Component
{
    private const float FlinchTime = 0.26f;
    private const float FlinchWobbles = 1.5f;
    private const float CritFactor = 1.6f;
    private const float MinorFactor = 0.3f;
    private const float EffectLifeTime = 2;
    private const float DullingTime = 0.6f;

    public required MeshRenderer model;

    /// <summary>An object above the model whose scale belongs to the flinch alone.</summary>
    public required SceneObject flinchPivot;
    public Color flashColor = Color.White;

    /// <summary>The share of its height that the unit loses at the start of a flinch.</summary>
    public float flinch = 0.22f;
    public Template? hurtEffect;
    public Template? deathEffect;
    public float hurtShake;
    public float deathShake;

    /// <summary>Puts out the eyes and lights of the dead, so that nobody takes a corpse for a threat.</summary>
    public Color corpseTint = Color.White;

    private float flinchLeft;
    private float flinchDepth;

    protected override void OnCreate()
    {
        LifeHandler lifeHandler = Get<LifeHandler>();
        Listen(lifeHandler.OnTakeDamage, OnTakeDamage);
        Listen(lifeHandler.OnIsDead, OnIsDead);
    }

    protected override void OnFrame()
    {
        if (flinchLeft > 0)
        {
            flinchLeft = Math.Max(0, flinchLeft - (Time.Delta / FlinchTime));
            float squash = flinchDepth * flinchLeft * MathF.Cos((1 - flinchLeft) * FlinchWobbles * MathF.PI);
            flinchPivot.LocalScale = new Vector3(1 + squash, 1 - squash, 1 + squash);
        }
    }

    private void OnTakeDamage(int damage, DamageType damageType, bool isCrit, bool canBeIgnored)
    {
        if (damage == 0)
        {
            return;
        }

        model.Flash(flashColor.WithAlpha(flashColor.A * (canBeIgnored ? MinorFactor : 1)));
        flinchLeft = 1;
        flinchDepth = flinch * (canBeIgnored ? MinorFactor : isCrit ? CritFactor : 1);
        if (!canBeIgnored)
        {
            Jolt(hurtEffect, hurtShake);
        }
    }

    private void OnIsDead()
    {
        Jolt(deathEffect, deathShake);
        model.Material.OutlineColor *= corpseTint;
        StartRoutine(GoDull());
    }

    private IEnumerable<Wait> GoDull()
    {
        for (float seconds = 0; seconds < DullingTime; seconds += Time.Delta)
        {
            flinchPivot.Tint = Color.Lerp(Color.White, corpseTint, seconds / DullingTime);
            yield return Wait.Frame;
        }
    }

    private void Jolt(Template? effect, float shake)
    {
        effect?.Instantiate(Owner.Position, Quaternion.Identity).Destroy(EffectLifeTime);
        if (shake > 0)
        {
            Camera.MainOrNull?.Find<VerticalCameraController>()?.Shake(shake);
        }
    }
}
