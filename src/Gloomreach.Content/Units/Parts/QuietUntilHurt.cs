namespace Gloomreach.Content.Units;

/// <summary>Keeps a monster's bar small and faint while its health is full, or a horde would vanish under its bars.</summary>
public sealed class QuietUntilHurt : Component
{
    private const float QuietScale = 0.62f;
    private const float QuietOpacity = 0.6f;

    public required SceneObject healthBar;

    protected override void OnCreate()
    {
        LifeHandler life = Get<LifeHandler>();
        Listen(life.OnHealthValueChanged, () => Show(isQuiet: life.CurrentHealth >= life.MaxHealth));
        Show(isQuiet: true);
    }

    private void Show(bool isQuiet)
    {
        healthBar.LocalScale = new Vector3(isQuiet ? QuietScale : 1);
        healthBar.Tint = Color.White.WithAlpha(isQuiet ? QuietOpacity : 1);
    }
}
