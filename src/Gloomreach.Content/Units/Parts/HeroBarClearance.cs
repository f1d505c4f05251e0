namespace Gloomreach.Content.Units;

/// <summary>
/// Fades a monster's health bar while it lies over the hero's, so that in a melee the hero's own bar, which is drawn
/// above every monster's, stays readable through the crowd.
/// </summary>
public sealed class HeroBarClearance : Component
{
    private const float FadedAlpha = 0.35f;
    private const float FadeSpeed = 6;

    public required OverheadLabel label;

    private OverheadLabel? heroBar;
    private float alpha = 1;

    protected override void OnLateFrame()
    {
        float target = IsOverHeroBar() ? FadedAlpha : 1;
        alpha = Maths.MoveTowards(alpha, target, FadeSpeed * Time.UnscaledDelta);
        // The parts are faded rather than the bar itself, whose own tint says whether its monster is hurt yet.
        // Counted through rather than enumerated, which would allocate on every frame of every monster.
        IReadOnlyList<SceneObject> parts = Owner.Children;
        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].Tint = Color.White.WithAlpha(alpha);
        }
    }

    private bool IsOverHeroBar()
    {
        if (!heroBar.Exists())
        {
            heroBar = GameManager.InstanceOrNull?.Player?.FindChild(UnitGauges.HealthBarName)?.Get<OverheadLabel>();
        }

        return heroBar.Exists() && heroBar.Owner.IsActive && Camera.MainOrNull is { } camera && label.Overlaps(heroBar, camera);
    }
}
