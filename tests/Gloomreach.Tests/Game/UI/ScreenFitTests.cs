/*
 * Checks that texts and controls fit their place in windows of three shapes. A tour calls Inspect
 * at each stop, Inspect sets each size in turn and sends this object over the canvases, and Visit
 * notes what is wrong with a widget. Faults gather in one set and fail the test at the end, so one
 * run reports them all.
 */
using Gloomreach.Playtest.Tours;

namespace Gloomreach.Tests.Game.UI;

/// <summary>Walks the tours of the menu and of a run in windows of several shapes, and looks at every widget on the way.</summary>
public sealed class ScreenFitTests : IWidgetVisitor
{
    private const float SmallestHitArea = 44;
    /// <summary>
    /// Half a unit is forgiven, so a control passes from 43.5 upwards.
    /// </summary>
    private const float Rounding = 0.5f;

    private static readonly (int Width, int Height)[] Windows = [(1920, 1080), (400, 1000), (540, 960)];

    /// <summary>
    /// A fault met again at another stop or size with the same wording is kept once.
    /// </summary>
    private readonly SortedSet<string> faults = [];

    bool IWidgetVisitor.SeesEffects => false;

    [Fact]
    public void InTheMenuEveryTextFitsAndEveryControlIsWithinReach()
    {
        MenuTour.Walk(new HostOptions(), Inspect);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void InARunEveryTextFitsAndEveryControlIsWithinReach()
    {
        IngameTour.Walk(new HostOptions(), Inspect);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void InTheConsoleEveryTextFitsAndEveryControlIsWithinReach()
    {
        ConsoleTour.Walk(new HostOptions(), Inspect);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    void IWidgetVisitor.Visit(Component component, in WidgetFrame frame)
    {
        // Widgets on a canvas in the world are skipped, as are components that are neither label
        // nor control.
        if (component is not (Label or Control) || component.Owner.FindInParents<WorldCanvas>() is not null)
        {
            return;
        }

        // Shrinking by a negative amount widens the rectangle by half a unit on each side.
        Rect screen = new Rect(0, 0, Screen.Width, Screen.Height).Shrink(-Rounding);
        bool isScrolled = component.Owner.FindInParents<ScrollView>() is not null;
        // The first matching arm wins, so a widget gets one fault per visit. Scrolled content may
        // lie outside the screen but must still pass the other checks.
        string? fault = component switch
        {
            _ when !isScrolled && !(screen.Contains(frame.ScreenRect.Min) && screen.Contains(frame.ScreenRect.Max)) =>
                "leaves the screen",
            Label label when label.Text != "" && label.LayOut(frame.Size).Overflows => "spills",
            Label label when label.Text.Any(letter => !Typeface.Bold[letter].IsKnown) => "has a letter that the font lacks",
            Control when MathF.Min(frame.Size.X, frame.Size.Y) < SmallestHitArea - Rounding => "is too small to hit",
            _ => null,
        };
        if (fault is not null)
        {
            faults.Add($"{component} {fault}");
        }
    }

    private void Inspect(string stop)
    {
        foreach ((int width, int height) in Windows)
        {
            Screen.SetResolution(width, height, fullScreen: false);
            // A frame of zero length lays the widgets out for the new size without moving the game
            // on. The size is not restored, so the last one, 540 by 960, stays set after the loop.
            Application.Current.RunFrame(0);
            Canvas.VisitAll(this);
        }
    }
}
