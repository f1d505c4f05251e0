/*
 * Applies localization keys to live widgets and measures the resulting layout. Each test first
 * opens the screens, since cards and rows must exist before they can be found, and then hands
 * Check groups of keys with the widgets that show them. Check gathers failures in misfits, which
 * is asserted empty at the end, so one run names every text that does not fit.
 */
namespace Gloomreach.Tests.Game.UI;

/// <summary>Puts every text of the tables through the widget that shows it; a tour of the screens meets only a few.</summary>
public sealed class IngameTextFitTests : RunFixture
{
    private const float SmallestReadableSize = 12;
    private const float WidestText = 500;

    private readonly List<string> misfits = [];

    [Fact]
    public void EverySkillFitsItsCardAndBothDetailPanels()
    {
        Start();
        PlayerUpgradeViewUIController choice = Views.playerUpgradeView;
        choice.Open();
        var card = choice.content.FindInChildren<PlayerUpgradeViewSkillItemUIController>()!;
        Views.playerProfileView.Open();
        // Selecting the card's own skill fills the detail panel before its widgets are measured.
        Views.collectedSkillsView.OnSelectSkillItem(card.skillType);

        List<SkillConfig> skills = Tables.skills.skillsSelectionConfigs;
        Check(skills.Select(skill => skill.name), card.nameText, choice.selectedItemNameText, Views.collectedSkillsView.nameText);
        Check(
            skills.Select(skill => skill.description),
            card.descriptionText,
            choice.selectedItemDescriptionText,
            Views.collectedSkillsView.descriptionText);
        Assert.Empty(misfits);
    }

    [Fact]
    public void EveryEffectHintAndNotificationFits()
    {
        Start(withWingEffect: true);
        DungeonWingEffectsViewUIController view = Views.dungeonWingEffectsView;
        // The order matters: the roulette is accepted first, then the tooltip is opened, and only
        // then is there an effect row to find.
        Host.Tap(view.roulleteAcceptButton);
        Host.Tap(view.tooltipButton);
        var row = view.popupContent.FindInChildren<DungeonWingEffectsItemUIController>()!;

        List<DungeonWingEffectConfig> effects = Tables.dungeonWingEffects.effectsConfigs;
        Check(effects.Select(effect => effect.name), row.nameText, view.roulleteSelectedEffectName);
        Check(effects.Select(effect => effect.description), row.descriptionText, view.roulleteSelectedEffectDescription);
        Check(KeysLike("TutorialMsg"), Views.tutorialNotificationsView.notificationsText);
        Check(KeysLike("Combo"), Views.comboTrackerView.comboNameText);
        Check(KeysLike("Boss", "MiniBoss"), Views.bossView.headerText);
        Check(KeysLike("Dungeon", "NoGateKeys", "NoChestKeys"), Views.notificationsView.notificationText);
        Check(KeysLike("Cannot", "FindPortal", "Healing", "MerchantApp"), Views.notificationsView.asyncNotificationText);
        Assert.Empty(misfits);
    }

    /// <summary>
    /// Picks keys by prefix, so a new text named in the same way is checked without any change
    /// here. A prefix that matches nothing yields no keys and no failure.
    /// </summary>
    private static IEnumerable<string> KeysLike(params string[] starts) =>
        Tables.localization.CurrentLanguage.Keys.Where(key => starts.Any(key.StartsWith));

    /// <summary>
    /// Tries each key in each widget. The room is read after the text is applied, because a widget
    /// that grows with its text would never overflow; the limit on width catches that case.
    /// </summary>
    private void Check(IEnumerable<string> keys, params TextController[] widgets)
    {
        foreach ((string key, TextController widget) in keys.SelectMany(key => widgets.Select(widget => (key, widget))))
        {
            widget.ApplyText(key);
            Vector2 room = widget.Get<UiRect>().ResolvedSize;
            TextLayout layout = widget.textComponent.LayOut(room);
            // A text that fits only by shrinking counts as a misfit too: at size 11 it is below
            // the readable 12.
            if (layout.Overflows || layout.FontSize < SmallestReadableSize || room.X > WidestText)
            {
                misfits.Add($"{key} in {widget.Owner.Name}");
            }
        }
    }
}
