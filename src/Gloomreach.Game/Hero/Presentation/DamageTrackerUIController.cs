/*
 * SetValue chooses the text and style from the hit or heal, and the routine begun in OnStart then
 * moves the object a fixed distance each step and destroys it at the end.
 */
using System.Globalization;

namespace Gloomreach.UI.Ingame;

/// <summary>One floating number: it takes the style of its hit or heal, drifts upward and goes.</summary>
public sealed class DamageTrackerUIController : Component
{
    public const string DodgeLabel = "Dodge";
    public const string HeadshotLabel = "Headshot!";

    private const float SwipeScale = 2;
    private const float SwipeRise = 2;

    public required Label damageText;

    /// <summary>How far the number drifts before it goes.</summary>
    public float lifeTime = 2;

    /// <summary>The drift of one step.</summary>
    public float animationSpeed = 0.035f;
    public Color critColor;
    public Color healColor;
    public int critFontSize = 11;
    public Vector2 healSizeDelta = new(40, 20);

    public void SetValue(int damage, bool isCrit, DamageType damageType, int heal)
    {
        bool isHeadshot = damage == LifeHandler.HeadshotDamage;
        // The headshot value is a signal, not an amount to print, and a hit with neither damage
        // nor heal reads as a dodge.
        if (isHeadshot || (damage == 0 && heal == 0))
        {
            damageText.Text = isHeadshot ? HeadshotLabel : DodgeLabel;
            Emphasise();
        }
        else
        {
            // A heal takes precedence: damage 5 with heal 3 shows +3.
            damageText.Text = (heal != 0 ? "+" : "-") + (heal != 0 ? heal : damage).ToString(CultureInfo.InvariantCulture);
        }

        // Only the first matching style applies, so a critical swipe is neither enlarged nor
        // raised.
        if (isCrit)
        {
            Emphasise();
        }
        else if (heal != 0)
        {
            damageText.Color = healColor;
            damageText.Rect.Size = healSizeDelta;
            damageText.IsBold = true;
        }
        else if (damageType == DamageType.Swipe)
        {
            Emphasise();
            Owner.LocalScale *= SwipeScale;
            Owner.Position += Directions.Up * SwipeRise;
        }
    }

    protected override void OnStart() => StartRoutine(Drift());

    private void Emphasise()
    {
        damageText.Color = critColor;
        damageText.FontSize = critFontSize;
    }

    private IEnumerable<Wait> Drift()
    {
        // The lifetime is measured in distance, not seconds: 2 at 0.035 a step gives 58 steps, and
        // a faster drift ends sooner.
        for (float drifted = 0; drifted <= lifeTime; drifted += animationSpeed)
        {
            Owner.Position -= Owner.Forward * animationSpeed;
            yield return Wait.Step;
        }

        Owner.Destroy();
    }
}
