namespace Gloomreach.Engine;

/// <summary>The light of a place: a hemisphere of ambient light, one key light and the colour of the void.</summary>
public sealed record Lighting
{
    public static Lighting Default { get; } = new();

    public Color Sky { get; init; } = new(0.57f, 0.58f, 0.70f);

    public Color Ground { get; init; } = new(0.40f, 0.35f, 0.50f);

    public Color Key { get; init; } = new(0.52f, 0.46f, 0.33f);

    /// <summary>The unit direction towards the key light.</summary>
    public Vector3 KeyDirection { get; init; } = Vector3.Normalize(new Vector3(-0.5f, 0.78f, -0.38f));

    public Color Background { get; init; } = Color.Hex(0x120D1F);

    /// <summary>How far scenery fades into the background at the corners of the picture, from 0 to 1.</summary>
    public float Vignette { get; init; } = 0.45f;
}
