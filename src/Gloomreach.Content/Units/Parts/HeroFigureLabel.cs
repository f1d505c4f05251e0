namespace Gloomreach.Content.Units;

/// <summary>The hero's bar and health with his figure below them, down to his feet: what a crowd must never bury.</summary>
public sealed class HeroFigureLabel : OverheadLabel
{
    /// <summary>The hero, whose feet the patch reaches down to.</summary>
    public required SceneObject figure;

    // A new number takes any other place first.
    public override float Worth => 50;

    protected override Rect AreaIn(Camera camera)
    {
        Rect bar = base.AreaIn(camera);
        float feet = ToInterface(figure.Position, camera).Y;
        return Rect.Between(new Vector2(bar.Min.X, MathF.Min(bar.Min.Y, feet)), bar.Max);
    }
}
