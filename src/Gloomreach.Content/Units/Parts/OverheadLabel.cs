namespace Gloomreach.Content.Units;

/// <summary>The patch of screen that a health bar or a floating number covers, for new numbers to keep clear of.</summary>
public class OverheadLabel : Component
{
    public required WorldCanvas Canvas { get; init; }

    /// <summary>In interface units, around the canvas's centre.</summary>
    public Vector2 Size { get; set; }

    /// <summary>What it costs the player when a new number takes this label's place.</summary>
    public virtual float Worth => 1;

    protected static List<OverheadLabel> Shown => Application.Current.Service<Registry>().Labels;

    /// <summary>Gives up its place to a new number, if it can.</summary>
    public virtual void GiveWay()
    {
        // A health bar stays, and the number is drawn over it.
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    public bool Overlaps(OverheadLabel other, Camera camera) => AreaIn(camera).Overlaps(other.AreaIn(camera));

    /// <summary>The patch in interface units of the screen, y up.</summary>
    protected virtual Rect AreaIn(Camera camera) => Rect.Around(ToInterface(Owner.Position, camera) + Canvas.Offset, Size);

    protected Vector2 ToInterface(Vector3 point, Camera camera) =>
        camera.WorldToScreen(point) * Owner.LocalScale.X / Canvas.ScaleFactor;

    private sealed class Registry
    {
        public List<OverheadLabel> Labels { get; } = [];
    }
}
