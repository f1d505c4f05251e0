namespace Gloomreach.Content.Units;

/// <summary>
/// Fades a monster's bar or number while it lies over the hero, his bar or his health: in a melee the player must still see
/// where he stands and how he fares.
/// </summary>
public sealed class HeroClearance : Component
{
    private const float FadedAlpha = 0.2f;
    private const float FadeSpeed = 6;

    public required OverheadLabel label;

    private OverheadLabel? hero;
    private float alpha = float.NaN;

    // Nothing to see without a window.
    protected override void OnCreate() => Enabled = Application.Current.IsPresenting;

    protected override void OnLateFrame()
    {
        float target = IsOverHero() ? FadedAlpha : 1;

        // A number that appears over the hero is faded from its first frame.
        alpha = float.IsNaN(alpha) ? target : Maths.MoveTowards(alpha, target, FadeSpeed * Time.UnscaledDelta);
        label.Canvas.Opacity = alpha;
    }

    private bool IsOverHero()
    {
        if (!hero.Exists())
        {
            hero = GameManager.InstanceOrNull?.Player?.FindChild(UnitGauges.HealthBarName)?.Get<OverheadLabel>();
        }

        return hero.Exists() && hero.Owner.IsActive && Camera.MainOrNull is { } camera && label.Overlaps(hero, camera);
    }
}
