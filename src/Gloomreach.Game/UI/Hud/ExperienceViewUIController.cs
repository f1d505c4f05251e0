/*
 * Waits for the hero to spawn, then follows its experience behaviour in two ways: the experience
 * signal moves the bar, while the level is polled each frame and rewritten only on a change. A
 * spawn or a level-up empties the bar and forgets the shown level, which makes ShowLevel set the
 * text and the bar's range again.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The experience bar and the hero's in-run level.</summary>
public sealed class ExperienceViewUIController : Component
{
    public required Slider experienceSlider;
    public required TextController levelText;
    public required Button skillButton;

    // The label drops its number whenever it is shown anew, so its visibility counts as part of what it shows.
    private readonly ChangeTracker<(int Level, bool IsVisible)> shownLevel = new();
    private PlayerExperienceClaimBehaviour? playerExpBehaviour;

    private static ExperienceSettings Table => SettingsManager.Instance.experience;

    /// <summary>
    /// Before the hero has spawned the level is null, and the comparison gives false.
    /// </summary>
    private bool IsAtMaxLevel => playerExpBehaviour?.level >= Table.maxIngameLevel;

    public void OnSkillButtonClick()
    {
        GameManager.Instance.PlayerLevelUp();
        // The button hides after one press and stays hidden until ShowSkillButton is called.
        skillButton.SetShown(false);
    }

    public void ShowSkillButton() => skillButton.SetShown(true);

    protected override void OnCreate()
    {
        Listen(GameManager.Instance.OnPlayerSpawned, OnPlayerSpawned);
        Listen(GameManager.Instance.OnPlayerLevelUp, Initialize);
        Listen(skillButton.OnClick, OnSkillButtonClick);
    }

    protected override void OnEnable() => shownLevel.Forget();

    protected override void OnFrame() => ShowLevel();

    private void OnPlayerSpawned()
    {
        playerExpBehaviour = GameManager.Instance.Player!.Get<PlayerExperienceClaimBehaviour>();
        Initialize();
        // Bound after Initialize, because the handler caps values at the range that Initialize
        // sets.
        Listen(playerExpBehaviour.OnExperienceValueChanged, OnExperienceValueChanged);
    }

    private void Initialize()
    {
        experienceSlider.Value = 0;
        shownLevel.Forget();
        ShowLevel();
    }

    private void ShowLevel()
    {
        if (playerExpBehaviour == null || !shownLevel.Changed((playerExpBehaviour.level, levelText.Owner.IsActive)))
        {
            return;
        }

        levelText.ApplyTextWithNumber("Lvl", playerExpBehaviour.level);
        if (IsAtMaxLevel)
        {
            // There is no further level to fill towards, so the bar is simply shown full.
            experienceSlider.Fill(1, 1);
        }
        else
        {
            // Only the range changes here; the value is kept, because this also runs when the
            // label has merely been shown again.
            experienceSlider.Fill(experienceSlider.Value, Table.GetExperienceAmountOnIngameLevel(playerExpBehaviour.level));
        }
    }

    private void OnExperienceValueChanged(int experienceValue)
    {
        if (!IsAtMaxLevel)
        {
            // Experience beyond the need of the level is capped: 120 on a range of 100 shows a
            // full bar.
            experienceSlider.Value = Math.Min(experienceValue, experienceSlider.MaxValue);
        }
    }
}
