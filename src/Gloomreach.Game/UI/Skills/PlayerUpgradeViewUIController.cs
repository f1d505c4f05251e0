namespace Gloomreach.UI.Ingame;

/// <summary>The skill choice, and the run's skill pool through which every in-run skill is granted.</summary>
public sealed class PlayerUpgradeViewUIController : Component
{
    private const int MaxOffers = 3;
    private const string ObtainedSuffix = " obtained";

    public required Template skillItemPrefab;
    public required SceneObject content;
    public required Image selectedItemImage;
    public required TextController selectedItemNameText;
    public required TextController selectedItemDescriptionText;

    /// <summary>Confirms the selected skill.</summary>
    public required Button closeButton;

    /// <summary>The settings hub is used when this is left empty.</summary>
    public SettingsManager? settingsManager;

    /// <summary>The pool: the skills that have not reached their cap, in table order.</summary>
    public List<SkillData> availableSkills { get; } = [];

    public SkillType currentSelectedSkill { get; private set; }

    /// <summary>Raised once for every granted skill, however it was gained.</summary>
    public Signal<SkillType> OnSkillSelected { get; } = new();

    public bool isInited { get; private set; }

    /// <summary>Openings asked for and not yet confirmed.</summary>
    public int upgradesCount { get; private set; }

    public bool isAnySkillSelected { get; private set; }

    public bool IsShown => Owner.IsActiveSelf;

    private SkillSettings Table => (settingsManager ??= SettingsManager.Instance).skills;

    public void Open()
    {
        UISound.Play(SoundController.AssetName.UIPowerUp);
        upgradesCount++;
        if (!IsShown)
        {
            ReOpen();
        }
    }

    public void PickupSkill(SkillType skillType)
    {
        Grant(skillType);
        if (Table.skillsSelectionConfigs.Find(row => row.skillType == skillType) is { } config)
        {
            IngameUIManager.Instance.notificationsView.AddAsyncNotification(config.name, [ObtainedSuffix]);
        }
    }

    /// <summary>The type of a newly dropped orb: always the one that opens the choice.</summary>
    public SkillType RandomizeOneSkill()
    {
        InitializeSkills();
        return SkillType.Random;
    }

    /// <summary>Draws by weight among the skills that the merchant can sell; <c>None</c> when there is no such skill.</summary>
    public SkillType RandomizeSkillForMerchant(Predicate<SkillType>? canSell = null)
    {
        InitializeSkills();
        var index = GetRandomSkillByWeight(skill => canSell?.Invoke(skill.skillType) ?? true);
        return index < 0 ? SkillType.None : availableSkills[index].skillType;
    }

    /// <summary>Grants again the skills that the hero carried over from the last level.</summary>
    public void LoadSkills()
    {
        InitializeSkills();
        foreach (var skill in PlayerDataKeeper.playerIngameCampaignUpgrades.collectedUpgrades)
        {
            Grant(skill);
        }
    }

    public void GiveSkillWithConsole(SkillType skillType)
    {
        currentSelectedSkill = skillType;
        OnClose();
        if (IsShown && !RandomizeFewSkills(MaxOffers))
        {
            Abandon();
        }
    }

    /// <summary>Builds the pool and the cards, once per game scene.</summary>
    public void InitializeSkills()
    {
        if (isInited)
        {
            return;
        }

        foreach (var config in Table.skillsSelectionConfigs)
        {
            var card = skillItemPrefab.Instantiate(content).Get<PlayerUpgradeViewSkillItemUIController>();
            card.Initialize(config, this);
            availableSkills.Add(new SkillData(config, card));
        }

        isInited = true;
    }

    public void OnSelectSkill(SkillType skillType)
    {
        SetSelection(skillType);
        foreach (var skill in availableSkills)
        {
            skill.skillButton.SetSelected(skillType);
        }

        InitializeSelectedItemAsSkill(skillType);
    }

    public void OnCloseButtonClick()
    {
        FirebaseController.Instance.SendSkillPickup(currentSelectedSkill.ToString());
        Close();
    }

    protected override void OnCreate() => Listen(closeButton.OnClick, OnCloseButtonClick);

    protected override void OnFrame()
    {
        if (GameStatusKeeper.SessionIsFinished)
        {
            // An orb taken in the run's last moment must not go on pausing behind the final popup and into the next scene.
            Abandon();
        }
        else
        {
            // Another view may resume the game while the choice is still open.
            GameSessionManager.Instance.PauseSession();
        }
    }

    private void Close()
    {
        OnClose();
        UISound.PopupClose();
        upgradesCount--;
        Hide();
        ReOpen();
    }

    /// <summary>Shows the next pending opening that has something to offer; the others are spent.</summary>
    private void ReOpen()
    {
        for (; upgradesCount > 0; upgradesCount--)
        {
            var rolledOffers = Rng.Range(1, MaxOffers + 1);
            var isFirstOrb = GameManager.Instance.SkillsDropManager.skillsDroppedCount == 1;
            if (RandomizeFewSkills(isFirstOrb ? MaxOffers : rolledOffers))
            {
                Owner.SetActive(true);
                GameSessionManager.Instance.PauseSession();
                return;
            }
        }
    }

    private void Abandon()
    {
        upgradesCount = 0;
        Hide();
    }

    private void Hide()
    {
        Owner.SetActive(false);
        GameSessionManager.Instance.UnpauseSession();
    }

    /// <summary>Offers up to that many skills and selects the first card; false when nothing is left to offer.</summary>
    private bool RandomizeFewSkills(int selectedSkills)
    {
        InitializeSkills();

        // Plain stat upgrades are held back for as long as the more interesting skills can fill the screen.
        var otherSkills = availableSkills.Count(skill => !skill.IsStatUpgrade && skill.skillType != SkillType.Random);
        var holdBackStats = otherSkills >= selectedSkills;
        for (var offer = 0; offer < selectedSkills; offer++)
        {
            var index = GetRandomSkillByWeight(skill => !skill.isCurrentlySelected && !(holdBackStats && skill.IsStatUpgrade));
            if (index >= 0)
            {
                availableSkills[index].SetOffered(true);
            }
        }

        var firstOffer = availableSkills.Find(skill => skill.isCurrentlySelected);
        firstOffer?.skillButton.Select();
        return firstOffer != null;
    }

    /// <summary>The pool index of a weighted draw among the eligible skills, or -1 when there are none.</summary>
    private int GetRandomSkillByWeight(Predicate<SkillData> isEligible)
    {
        var candidates = availableSkills.FindAll(
            skill => skill.probabilityWeight > 0 && skill.skillType != SkillType.Random && isEligible(skill));
        if (candidates.Count == 0)
        {
            return -1;
        }

        float totalWeight = candidates.Sum(skill => skill.probabilityWeight);
        var threshold = 0f;
        var steps = candidates.ConvertAll(
            skill => new SkillWeightData(skill.skillType, threshold += skill.probabilityWeight / totalWeight));

        // A roll of exactly 1, or one lost to rounding, exceeds no threshold and goes to the last skill.
        var roll = Rng.Value;
        var winner = steps.FirstOrDefault(step => step.probability > roll, steps[^1]);
        return availableSkills.FindIndex(skill => skill.skillType == winner.type);
    }

    /// <summary>Takes the offers off the screen and grants the selected skill.</summary>
    private void OnClose()
    {
        foreach (var skill in availableSkills)
        {
            skill.SetOffered(false);
        }

        PickupSkill(currentSelectedSkill);
        SetSelection(SkillType.None);
        UISound.Click();
    }

    /// <summary>A skill that has already left the pool is still granted: the player may have paid for it.</summary>
    private void Grant(SkillType skillType)
    {
        InitializeSkills();
        if (availableSkills.Find(skill => skill.skillType == skillType) is { } entry)
        {
            entry.ownedCount++;
            if (entry.HasReachedCap)
            {
                entry.SetOffered(false);
                availableSkills.Remove(entry);
            }
        }

        OnSkillSelected.Raise(skillType);
    }

    private void SetSelection(SkillType skillType)
    {
        currentSelectedSkill = skillType;
        isAnySkillSelected = skillType != SkillType.None;
        closeButton.Interactable = isAnySkillSelected;
    }

    private void InitializeSelectedItemAsSkill(SkillType skillType)
    {
        var config = Table.GetConfig(skillType);
        selectedItemImage.Sprite = config.avatar;
        selectedItemNameText.ApplyText(config.name);
        selectedItemDescriptionText.ApplyText(config.description);
        selectedItemImage.SetShown(true);
        selectedItemNameText.SetShown(true);
        selectedItemDescriptionText.SetShown(true);
    }
}
