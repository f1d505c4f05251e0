namespace Gloomreach.Content.Units;

/// <summary>The hero's bar and health with his figure below them, down to his feet: what a crowd must never bury.</summary>
public sealed class HeroFigureLabel : OverheadLabel
{
    /// <summary>The hero, whose feet the patch reaches down to.</summary>
    public required SceneObject figure;

    // A new number takes any other place first.
    public override float Worth => 50;

    private int measuredFrame = -1;
    private Rect measured;

    // Every bar and number near the hero asks in every frame, so the answer is worked out once a frame.
    protected override Rect AreaIn(Camera camera)
    {
        if (measuredFrame != Time.FrameCount)
        {
            measuredFrame = Time.FrameCount;
            Rect bar = base.AreaIn(camera);
            float feet = ToInterface(figure.Position, camera).Y;
            measured = Rect.Between(new Vector2(bar.Min.X, MathF.Min(bar.Min.Y, feet)), bar.Max);
        }

        return measured;
    }
}
