namespace Gloomreach.Content.Units;

/// <summary>Lets a friendly character wave each time that the hero comes into sight.</summary>
public sealed class Greeting : Component
{
    private const float Distance = 8;
    private const string Gesture = "Attack";

    public required Animator animator;

    private bool isHeroNear;

    protected override void OnStep()
    {
        SceneObject? hero = GameManager.InstanceOrNull?.Player;
        bool wasHeroNear = isHeroNear;
        isHeroNear = hero.Exists() && Vector3.Distance(hero.Position, Owner.Position) < Distance;
        if (isHeroNear && !wasHeroNear)
        {
            animator.SetTrigger(Gesture);
        }
    }
}
