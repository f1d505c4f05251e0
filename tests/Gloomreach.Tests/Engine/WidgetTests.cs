/*
 * Checks the widget layer from layout and text wrapping to pointer input, scrolling and drop-down
 * lists. Most tests build widgets on a shared canvas, then either read screen rectangles or feed
 * pointer events and run frames. Input takes effect only when a frame runs, so Tap and Drag feed
 * events in order and call Frames between them. The text tests need no canvas and work on a label
 * or a marked text alone.
 */
using Gloomreach.Content.Screens;

namespace Gloomreach.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    private const float FrameTime = 1f / 60;

    private readonly Application application = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the application exists by the time the canvas
    /// is spawned.
    /// </summary>
    private readonly SceneObject canvas = new SceneObject("Canvas").Spawn().Add(new Canvas()).Owner;

    public void Dispose() => application.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 540 and height / 960. At 1920 by 1080 that is 1.125, so
    /// the left edge is 1920 - (10 + 100) * 1.125 = 1796.25. At 270 by 960 the width decides, the
    /// scale is 0.5 and the left edge is 215.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 430, 890, 100)]
    [InlineData(1920, 1080, 1796.25f, 1001.25f, 112.5f)]
    [InlineData(270, 960, 215, 925, 50)]
    public void AnchorsFollowAWindowOfAnyShape(int width, int height, float left, float bottom, float pixelWidth)
    {
        UiRect corner = canvas.AddWidget("Corner", Place.At(Anchor.TopRight, -10, -20, 100, 50)).Get<UiRect>();
        Screen.SetResolution(width, height, fullScreen: false);

        AssertNear(new Rect(left, bottom, pixelWidth, pixelWidth / 2), corner.ScreenRect);
    }

    [Fact]
    public void AScreenPositionCanBeSetUnderATurnedAndScaledParent()
    {
        SceneObject parent = canvas.AddWidget("Parent", Place.Sized(200, 200));
        (parent.LocalEulerAngles, parent.LocalScale) = (new Vector3(0, 0, 30), new Vector3(2));
        UiRect knob = parent.AddWidget("Knob", Place.At(Anchor.TopLeft, 5, 5, 20, 20)).Get<UiRect>();

        // The setter has to undo the parent's turn and doubled scale to find the local position.
        // Reading the value back checks that both directions agree.
        knob.ScreenPosition = new Vector2(100, 700);

        Assert.Equal(0, Vector2.Distance(new Vector2(100, 700), knob.ScreenPosition), 0.01);
    }

    [Fact]
    public void GroupsFitTheirEntriesShareSpareRoomAndSkipHiddenOnes()
    {
        SceneObject column =
            canvas.AddColumn("Column", Place.At(Anchor.BottomLeft, 0, 0, 300, 0) with { FitsHeight = true }, spacing: 10);
        SceneObject row = column.AddRow("Row", Place.Line(40), spacing: 20);
        row.AddWidget("Fixed", Place.Sized(80, 40));
        row.AddWidget("Hidden", Place.Sized(80, 40)).Hidden();
        SceneObject flexible = row.AddWidget("Flexible", Place.Sized(0, 20) with { Flex = 1 });
        SceneObject grid = column.AddGrid("Grid", Place.Line(), new Vector2(100, 50), spacing: 0).Owner;
        SceneObject[] cells = [.. Enumerable.Range(0, 4).Select(i => grid.AddWidget($"Cell{i}"))];

        // Three cells of 100 fit a width of 300, so four cells take two lines, 100 high. With the
        // row of 40 and the spacing of 10 that makes 150.
        AssertNear(new Rect(0, 0, 300, 150), column.Get<UiRect>().ScreenRect);
        // The hidden widget takes neither width nor spacing: 300 - 80 - 20 leaves 200 for the
        // flexible one, starting at 100. It is 20 high and centred in the row, which spans 110 to
        // 150.
        AssertNear(new Rect(100, 120, 200, 20), flexible.Get<UiRect>().ScreenRect);
        AssertNear(new Rect(0, 0, 100, 50), cells[3].Get<UiRect>().ScreenRect);
    }

    [Fact]
    public void AClickNeedsAPressAndAReleaseOnAButtonThatIsNeitherLockedNorCovered()
    {
        int clicks = 0;
        Button button = canvas.AddButton("Button", null, Place.Sized(100, 100));
        button.OnClick.Add(() => clicks++);
        Image cover = canvas.AddImage("Cover", null);
        Vector2 middle = CenterOf(button.Owner);

        // A release 30 units from the middle is still on the button and clicks. The next two drags
        // leave or enter the button while pressed and must not.
        Drag(middle, middle + new Vector2(30, 0));
        Drag(middle, Vector2.Zero);
        Drag(Vector2.Zero, middle);
        Assert.Equal(1, clicks);

        cover.BlocksPointer = true;
        Drag(middle, middle);
        List<SceneObject> hits = [];
        Pointer.Raycast(middle, hits);
        // A raycast lists what lies under the blocking image too, topmost first. The image was
        // added later and so covers the button.
        Assert.Equal([cover.Owner, button.Owner], hits);
        (cover.BlocksPointer, button.Interactable) = (false, false);
        Drag(middle, middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ATapShorterThanAFrameIsSeenAsAPressAndThenARelease()
    {
        Input.Feed.Press();
        Input.Feed.Release();

        // Both events arrive before the first frame. The release must wait for the second, or the
        // tap would never be seen as held.
        application.RunFrame(FrameTime);
        Assert.Equal((true, true, false), (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased));
        application.RunFrame(FrameTime);
        Assert.Equal((false, false, true), (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased));
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndHidesWhatLeavesIt()
    {
        int clicks = 0;
        ScrollView list = AddList(50, entry => entry.Add(new Button()).OnClick.Add(() => clicks++));
        SceneObject first = list.Content.Children[0];
        Vector2 start = CenterOf(first);

        Drag(start, start + new Vector2(0, 100));

        Assert.Equal(0, clicks);
        // The list may glide on after the release, so 100 is only the least distance. The entry's
        // centre was about 30 below the top edge and is now outside the view, where it must no
        // longer be hit.
        Assert.True(CenterOf(first).Y >= start.Y + 100);
        Assert.Null(Pointer.TopHit(CenterOf(first)));

        Input.Feed.MoveTo(start);
        Input.Feed.Scroll(-100);
        Frames(120);
        // Two seconds of frames let the scrolling run out. It must end exactly at the limit and
        // not beyond it.
        Assert.Equal(0, list.VerticalPosition);
    }

    [Fact]
    public void ALongListVisitsOnlyWhatIsInViewAndAllocatesNothing()
    {
        ScrollView log = AddList(10_000, entry => entry.Add(new Label { Text = "A line of the log", Wraps = true }));
        log.VerticalPosition = 0;
        var counter = new LabelCounter();
        Canvas.VisitAll(counter);
        // Five entries of 60 fill the view of 300. The range leaves room for entries cut off at an
        // edge but not for a walk through all 10,000.
        Assert.InRange(counter.Count, 5, 8);

        // The runtime may still be compiling what a visit calls, and that allocates now and then: the least of a few
        // visits is what the list itself costs.
        var least = long.MaxValue;
        for (var visit = 0; visit < 3; visit++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Canvas.VisitAll(counter);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    [Fact]
    public void ADropdownTakesTheEntryTappedAndIsDismissedByATapOutside()
    {
        List<int> changes = [];
        Dropdown dropdown = canvas.AddDropdown("Dropdown", Place.At(Anchor.Bottom, 0, 0, 200, 50), "One", "Two", "Three");
        dropdown.OnValueChanged.Add(changes.Add);

        Tap(CenterOf(dropdown.Owner));
        // A tap near the window's corner misses the list. It must close it without a change, which
        // is why changes holds a single entry at the end.
        Tap(Vector2.One);
        Assert.False(dropdown.IsOpen);

        Tap(CenterOf(dropdown.Owner));
        // Entries are objects named after their text below Overlay/List, so renaming either part
        // of the path breaks this lookup. Three is the third entry, hence index 2.
        Tap(CenterOf(dropdown.Owner.FindChild("Overlay/List/Three")!));
        Assert.Equal([2], changes);
        Assert.Equal("Three", dropdown.Caption!.Text);
    }

    /// <summary>
    /// A bar in the expected text marks a line break. A break must not part a number from its unit
    /// or its sign, so 0.05 s moves down as a whole, while the full stop in "10. Then" still allows
    /// one. Text shrinks when a single word is too wide or the height has no room for another line.
    /// </summary>
    [Theory]
    [InlineData("Raises your damage", 400, 30, "Raises your damage", false)]
    [InlineData("Raises your damage", 130, 60, "Raises your|damage", false)]
    [InlineData("Raises your damage", 150, 22, "Raises your damage", true)]
    [InlineData("Incomprehensible", 130, 200, "Incomprehensible", true)]
    [InlineData("Комната\n<color=#77E080>зачищена</color> <b>", 400, 60, "Комната|зачищена <b>", false)]
    [InlineData("The pause is 0.05 s shorter", 178, 60, "The pause is|0.05 s shorter", false)]
    [InlineData("Pause 0,12 с less for 1 minute", 200, 60, "Pause 0,12 с less for|1 minute", false)]
    [InlineData("Gain + 10", 75, 60, "Gain|+ 10", false)]
    [InlineData("Gain 10. Then more", 110, 60, "Gain 10.|Then more", false)]
    public void TextWrapsBetweenWordsAndShrinksRatherThanSpills(string text, float width, float height, string lines, bool shrinks)
    {
        TextLayout layout = new Label { Text = text, FontSize = 20, Wraps = true }.LayOut(new Vector2(width, height));

        // Start and End index the plain text, from which valid tags are already removed, and End
        // is exclusive.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => layout.Text.Plain[line.Start..line.End])));
        Assert.Equal((shrinks, false), (layout.FontSize < 20, layout.Overflows));
    }

    [Fact]
    public void ColourTagsNestAndBrokenOnesStayAsText()
    {
        var text = new MarkedText("a<color=#FF0000>b<color=#0000FF80>c</color>d</color></color><color=#12>");

        // The third closing tag has nothing left to close and #12 is no full colour, so both stay
        // as text. Closing the inner tag brings back red for d, and 80 in hexadecimal is 128,
        // hence the alpha of 128 / 255.
        Assert.Equal("abcd</color><color=#12>", text.Plain);
        Assert.Equal(
            [null, new Color(1, 0, 0), new Color(0, 0, 1, 128 / 255f), new Color(1, 0, 0), null],
            Enumerable.Range(0, 5).Select(text.ColorAt));
    }

    private static Vector2 CenterOf(SceneObject widget) => widget.Get<UiRect>().ScreenRect.Center;

    private static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.01f, $"Found {actual}.");

    private ScrollView AddList(int count, Action<SceneObject> fill)
    {
        ScrollView list = canvas.AddScrollView("List", Place.Sized(300, 300));
        list.Content.Add(new ColumnLayout());
        for (int i = 0; i < count; i++)
        {
            // The entry is already in the list when fill gets it, so components are added to a
            // widget that has its place.
            fill(list.Content.AddWidget("Entry", Place.Line(60) with { FitsHeight = true }));
        }

        return list;
    }

    private void Tap(Vector2 point) => Drag(point, point);

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.Feed.MoveTo(from);
        Input.Feed.Press();
        // The pointer moves on before any frame has run, so the press must remember where it
        // happened. The two frames let press and movement be handled before the release.
        Input.Feed.MoveTo(to);
        Frames(2);
        Input.Feed.Release();
        Frames(1);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            application.RunFrame(FrameTime);
        }
    }

    private sealed class LabelCounter : IWidgetVisitor
    {
        public int Count { get; private set; }

        public bool SeesEffects => true;

        /// <summary>
        /// Laying the text out again in each visit makes the allocation test cover text layout as
        /// well as the walk through the list.
        /// </summary>
        public void Visit(Component component, in WidgetFrame frame) =>
            Count += component is Label label ? label.LayOut(frame.Size).Lines.Count : 0;
    }
}
