/*
 * Each kill raises a counter that selects a combo entry from the settings; the entry's gold
 * modifier goes to the GameManager and its duration fills the timer bar. Once the delay since the
 * last kill or hit has passed, the bar drains in physics steps. An empty bar or a wound resets the
 * modifier, the counter and the panel together.
 */
using System.Globalization;

namespace Gloomreach.UI.Ingame;

/// <summary>Counts kills made in quick succession and without a wound, and multiplies their gold.</summary>
public sealed class ComboTrackerViewUIController : Component
{
    public required TextController comboNameText;
    public required Label goldModifierText;
    public required Slider timeTrackerSlider;

    /// <summary>The panel, shown while a combo level is reached.</summary>
    public required SceneObject view;

    private int enemiesKilled;
    private float fadeOutDelay;
    private float lastFadeOutTime;

    public void OnEnemyKilled()
    {
        enemiesKilled++;
        var comboConfig = SettingsManager.Instance.comboKills.GetConfig(enemiesKilled);
        view.SetActive(comboConfig != null);
        // Kills that reach no combo entry still count towards one, and the timer does not clear
        // them, since it runs only while the panel is shown.
        if (comboConfig == null)
        {
            return;
        }

        lastFadeOutTime = Time.Now;
        comboNameText.ApplyText(comboConfig.name);
        goldModifierText.Text = string.Create(CultureInfo.InvariantCulture, $"x{comboConfig.goldModifier}");
        timeTrackerSlider.Fill(comboConfig.fadeOutDuration, comboConfig.fadeOutDuration);
        SetNewGoldAcquireModifier(comboConfig.goldModifier);
    }

    public void OnEnemyGotHit()
    {
        // A hit refills the time of a combo on show but does not raise the counter or start a
        // combo.
        if (view.IsActiveSelf)
        {
            lastFadeOutTime = Time.Now;
            timeTrackerSlider.Value = timeTrackerSlider.MaxValue;
        }
    }

    public void SetNewGoldAcquireModifier(float modifier) => GameManager.Instance.goldAcquireModifier = modifier;

    public void ResetGoldAcquireModifier()
    {
        SetNewGoldAcquireModifier(1);
        enemiesKilled = 0;
        view.SetActive(false);
    }

    protected override void OnCreate()
    {
        Listen(GameManager.Instance.OnPlayerSpawned, OnPlayerSpawned);
        fadeOutDelay = SettingsManager.Instance.comboKills.comboTrackerFadeOutDelay;
    }

    protected override void OnStep()
    {
        // With a delay of 1 and a duration of 3, the combo ends about 4 seconds after the last
        // kill or hit.
        if (!view.IsActiveSelf || Time.Now < lastFadeOutTime + fadeOutDelay)
        {
            return;
        }

        timeTrackerSlider.Value -= Time.Step;
        if (timeTrackerSlider.Value <= 0)
        {
            ResetGoldAcquireModifier();
        }
    }

    /// <summary>
    /// The wound signal belongs to the hero's own LifeHandler, so it can be bound only after the
    /// spawn.
    /// </summary>
    private void OnPlayerSpawned() => Listen(GameManager.Instance.Player!.Get<LifeHandler>().OnTakeDamage, OnPlayerTakeDamage);

    private void OnPlayerTakeDamage(int amount, DamageType type, bool isCrit, bool canBeIgnored)
    {
        // A hit that deals no damage leaves the combo running.
        if (amount != 0)
        {
            ResetGoldAcquireModifier();
        }
    }
}
