using Gloomreach.Playtest.Tours;

namespace Gloomreach.Tests.Game.UI;

/// <summary>
/// Walks the tour of a run in windows of several shapes and, at every screen, puts up a hint in each of its two places.
/// The box keeps its size whatever the text, so these two places stand for every hint of the lessons.
/// </summary>
public sealed class HintPlacementTests : IWidgetVisitor
{
    private const string LongestHint = "TutorialMsg4";
    private const float Rounding = 0.5f;

    private static readonly (int Width, int Height)[] Windows = [(1920, 1080), (400, 1000), (540, 960)];

    /// <summary>The hints that a lesson shows together with a screen, so that the screen must leave room for them.</summary>
    private static readonly string[] StopsWithTheirHint = ["hint", "hint-over-profile", "merchant-lesson"];

    /// <summary>The full map is drawn by another camera over the whole screen, with nothing to dim the game.</summary>
    private const string FullMap = "full-map";

    private readonly List<(SceneObject Owner, Rect Drawn)> overVeil = [];
    private readonly SortedSet<string> faults = [];
    private bool isOverVeil;
    private bool isHintDrawn;

    private static TutorialNotificationsViewUIController Hints => IngameUIManager.Instance.tutorialNotificationsView;

    private static SceneObject DungeonName => IngameUIManager.Instance.notificationsView.notificationText.Owner;

    bool IWidgetVisitor.SeesEffects => false;

    [Fact]
    public void NoHintOrNoticeHidesAnyPartOfAnOpenScreen()
    {
        IngameTour.Walk(new HostOptions(), Inspect);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Everything drawn from the first veil over the whole screen on belongs to the screens that it dims.</summary>
    void IWidgetVisitor.Visit(Component component, in WidgetFrame frame)
    {
        if (component is not Graphic graphic || graphic.Color.A * frame.Tint.A <= 0 || graphic is Label { Text: "" }
            || component.Owner.FindInParents<WorldCanvas>() is not null)
        {
            return;
        }

        isHintDrawn |= IsIn(component.Owner, Hints.notificationKeeper);
        Rect drawn = frame.ScreenRect.Intersect(frame.Clip);
        bool isVeil = new Rect(0, 0, Screen.Width, Screen.Height).Shrink(Rounding) is var screen
            && drawn.Min.X < screen.Min.X && drawn.Min.Y < screen.Min.Y && drawn.Max.X > screen.Max.X && drawn.Max.Y > screen.Max.Y;
        isOverVeil |= isVeil;
        if (isOverVeil && !isVeil)
        {
            overVeil.Add((component.Owner, drawn));
        }
    }

    private void Inspect(string stop)
    {
        bool isLessonHintUp = Hints.notificationKeeper.IsActiveSelf;
        foreach ((int width, int height) in Windows)
        {
            Screen.SetResolution(width, height, fullScreen: false);
            Application.Current.RunFrame(0);
            Check($"{stop} at {width}x{height}");
            if (StopsWithTheirHint.Contains(stop) && !isHintDrawn)
            {
                faults.Add($"{stop} at {width}x{height}: the lesson's hint has no room");
            }

            foreach (bool isLowered in (bool[])[false, true])
            {
                Hints.Show(LongestHint, isLowered);
                Application.Current.RunFrame(0);
                Check($"{stop} at {width}x{height}, {(isLowered ? "lowered" : "raised")}");
                if (stop == FullMap && isHintDrawn)
                {
                    faults.Add($"{stop} at {width}x{height}: a hint lies on the full map");
                }
            }
        }

        if (!isLessonHintUp)
        {
            Hints.Hide();
        }
    }

    /// <summary>A message hides what was drawn before it where the two meet.</summary>
    private void Check(string where)
    {
        (isOverVeil, isHintDrawn) = (false, false);
        overVeil.Clear();
        Canvas.VisitAll(this);
        foreach (SceneObject message in (SceneObject[])[Hints.notificationKeeper, DungeonName])
        {
            int first = overVeil.FindIndex(part => IsIn(part.Owner, message));
            List<Rect> parts = [.. overVeil.Where(part => IsIn(part.Owner, message)).Select(part => part.Drawn)];
            foreach ((SceneObject owner, Rect drawn) in overVeil.Take(Math.Max(first, 0)))
            {
                if (parts.Any(drawn.Overlaps))
                {
                    faults.Add($"{where}: {message.Name} hides {owner.Path}");
                }
            }
        }
    }

    private static bool IsIn(SceneObject node, SceneObject ancestor) =>
        node == ancestor || (node.Parent is { } parent && IsIn(parent, ancestor));
}
