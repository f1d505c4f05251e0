/*
 * Runs an endless routine that blends a material's colour back and forth between the default, read
 * once at creation, and the indicator colour. Indicate starts it; ResetToDefault stops it and puts
 * the default back. Two console shortcuts call the same methods.
 */
namespace Gloomreach.Core.Dungeon.Obstacle;

/// <summary>Pulses an obstacle's colour to draw the player's eye to it.</summary>
public sealed class ObstacleIndicatorController : Component
{
    private const float BlendPerStep = 0.3f;
    private const float SameColorDistance = 0.00001f;

    public required Material materialToAnimate;
    public Color indicatorColor;

    private Color defaultColor;

    public void Indicate() => StartRoutine(Pulse());

    public void ResetToDefault()
    {
        StopAllRoutines();
        materialToAnimate.Color = defaultColor;
    }

    protected override void OnCreate() => defaultColor = materialToAnimate.Color;

    protected override void OnFrame()
    {
        if (CommandConsole.ShortcutPressed(Key.Z))
        {
            Indicate();
        }

        if (CommandConsole.ShortcutPressed(Key.X))
        {
            ResetToDefault();
        }
    }

    /// <summary>
    /// Measures the colours' distance over all four channels, because a blend that covers part of
    /// the gap each step only closes in on its goal.
    /// </summary>
    private static bool AreSame(Color a, Color b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length() < SameColorDistance;

    private IEnumerable<Wait> Pulse()
    {
        Color color = defaultColor;
        bool isBrightening = true;
        while (true)
        {
            Color goal = isBrightening ? indicatorColor : defaultColor;
            // Covers 30 % of the remaining gap, so a channel going from 0 to 1 passes 0.3, 0.51
            // and 0.657.
            color = Color.Lerp(color, goal, BlendPerStep);
            materialToAnimate.Color = color;
            if (AreSame(color, goal))
            {
                isBrightening = !isBrightening;
            }

            yield return Wait.Step;
        }
    }
}
