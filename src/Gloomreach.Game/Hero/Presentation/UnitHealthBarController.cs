using System.Globalization;

namespace Gloomreach.Character;

/// <summary>The bar and the number above a unit.</summary>
public sealed class UnitHealthBarController : SteadyRotationBehaviour
{
    public required Slider healthSlider;
    public required Label healthAmountText;
    public required LifeHandler lifeHandler;
    public required UnitElement unitElement;

    protected override void OnCreate()
    {
        Listen(lifeHandler.OnHealthValueChanged, Refresh);
        Listen(unitElement.OnUnitQualityInitialized, Refresh);
    }

    protected override void OnStart()
    {
        base.OnStart();

        // A bar that starts hidden, as a mimic's does, has missed the unit's start.
        Refresh();
    }

    private void Refresh()
    {
        healthSlider.MinValue = 0;
        healthSlider.MaxValue = lifeHandler.MaxHealth;
        healthSlider.Value = lifeHandler.CurrentHealth;
        healthAmountText.Text = lifeHandler.CurrentHealth.ToString(CultureInfo.InvariantCulture);
        if (lifeHandler.CurrentHealth <= 0)
        {
            healthSlider.Owner.SetActive(false);
            healthAmountText.Owner.SetActive(false);
        }
    }
}
