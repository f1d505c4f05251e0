namespace Gloomreach.Engine;

/// <summary>Shows a texture or a sprite, multiplied by its colour; with neither it shows nothing.</summary>
public sealed class Image : Graphic
{
    private float fillBeforeChange = 1;
    private float fillChangedAt = float.NegativeInfinity;

    public Sprite? Sprite { get; set; }

    /// <summary>Stretched over the rectangle in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Rounds the corners of <see cref="Texture"/>, in interface units.</summary>
    public float CornerRadius { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Seconds that the picture takes to catch up with a change of <see cref="FillAmount"/>.</summary>
    public float FillEasing { get; set; }

    /// <summary>The share of the image that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            float amount = Maths.Clamp01(value);
            if (amount != field && FillEasing > 0 && IsRunning)
            {
                fillBeforeChange = ShownFill;
                fillChangedAt = Time.UnscaledNow;
            }

            field = amount;
        }
    } = 1;

    /// <summary>The share to draw in this frame.</summary>
    public float ShownFill => FillEasing > 0
        ? Maths.Lerp(fillBeforeChange, FillAmount, WidgetEasing.Out((Time.UnscaledNow - fillChangedAt) / FillEasing))
        : FillAmount;
}
