/*
 * Draws the joystick's ring and knob from layered sprites and hands both images to the controller
 * that works them. The sprites are built once and shared, and Add places them on a widget as large
 * as the ring.
 */
using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The floating joystick's ring and knob.</summary>
internal static class Joystick
{
    private const float RingSide = 132;
    private const float KnobSide = 58;

    /// <summary>
    /// One open arrowhead with its tip at (0, 1) is stroked four times with a quarter turn after
    /// each, which puts one on each of the four sides.
    /// </summary>
    private static readonly Figure Chevrons = Enumerable.Range(0, 4)
        .Aggregate(new FigureBuilder(), (figure, _) => figure.Stroke(0.06f, (-0.13f, 0.88f), (0, 1), (0.13f, 0.88f)).Turn(90))
        .Build();

    /// <summary>
    /// A layer's number is its inset: the faint inner ring is set in by 20 and the chevrons by 8,
    /// just inside the bright edge.
    /// </summary>
    private static readonly Sprite Ring = Badges.Square(
        new BoxSprite(Inks.Night.WithAlpha(0.3f))
        {
            Radius = BoxSprite.Round,
            Edge = Color.White.WithAlpha(0.55f),
            EdgeWidth = 2,
        },
        new(new BoxSprite(Color.Clear) { Radius = BoxSprite.Round, Edge = Color.White.WithAlpha(0.14f), EdgeWidth = 1.2f }, 20),
        new(new GlyphSprite(Chevrons) { Top = Color.White.WithAlpha(0.65f), Bottom = Color.White.WithAlpha(0.65f) }, 8));

    /// <summary>
    /// The glow comes first and has a negative inset, so it lies behind the knob and spreads 26
    /// beyond it.
    /// </summary>
    private static readonly Sprite Knob = Badges.Square(
        new(new BoxSprite(Inks.Cyan.WithAlpha(0.55f)) { Radius = BoxSprite.Round, Softness = 40, IsAdditive = true }, -26),
        new BoxSprite(Inks.Cyan.Lighter(0.5f), Inks.Blue) { Radius = BoxSprite.Round, Edge = Inks.Outline, EdgeWidth = 4 },
        new(new BoxSprite(Inks.Blue.Lighter(0.15f), Inks.Cyan.Lighter(0.4f)) { Radius = BoxSprite.Round }, 22));

    public static JoystickUIController Add(SceneObject canvas)
    {
        SceneObject joystick = canvas.AddWidget("Joystick", Place.Sized(RingSide, RingSide));
        // The ring is added before the knob, or it would be drawn over it.
        return joystick.Add(new JoystickUIController
        {
            backgroundImage = joystick.AddImage("Ring", Ring, Place.Sized(RingSide, RingSide)),
            knobImage = joystick.AddImage("Knob", Knob, Place.Sized(KnobSide, KnobSide), Color.White.WithAlpha(0.92f)),
        });
    }
}
