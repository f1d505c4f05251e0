namespace Gloomreach.Engine;

/// <summary>Shows one of several options; a click opens the list of all, over every other widget.</summary>
public sealed class Dropdown : Control
{
    private const int ListSortOrder = 10_000;
    private const float ListGap = 4;

    private SceneObject? overlay;

    public List<string> Options { get; set; } = [];

    /// <summary>Raised for every change, by the player or by code.</summary>
    public Signal<int> OnValueChanged { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; init; }

    /// <summary>The open list: a layout group that fits its height to the entries put into it.</summary>
    public Template? ListTemplate { get; init; }

    /// <summary>An entry of the list: a toggle, on for the chosen option, with a label at or below it.</summary>
    public Template? EntryTemplate { get; init; }

    public bool IsOpen => overlay is not null;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (index != field)
            {
                field = index;
                OnValueChanged.Raise(index);
            }
        }
    }

    // The options are a plain list that anyone may change, so the caption has to keep looking.
    protected override void OnLateFrame() => Caption?.Text = Value < Options.Count ? Options[Value] : "";

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void OnClicked()
    {
        if (ListTemplate is null || EntryTemplate is null)
        {
            return;
        }

        overlay = new SceneObject("Overlay");
        overlay.Add(new Canvas { SortOrder = ListSortOrder });
        overlay.AddChild("Outside").Add(new Button()).OnClick.Add(Close);
        SceneObject list = ListTemplate.AddTo(overlay);
        for (int i = 0; i < Options.Count; i++)
        {
            FillEntry(EntryTemplate.AddTo(list), i);
        }

        overlay.SetParent(Owner, keepWorldPose: false);
        PlaceList(list.Get<UiRect>());
    }

    private void FillEntry(SceneObject entry, int index)
    {
        entry.Name = Options[index];
        entry.FindInChildren<Label>(includeInactive: true)?.Text = Options[index];
        Toggle toggle = entry.Get<Toggle>();
        toggle.IsOn = index == Value;
        toggle.OnValueChanged.Add(_ =>
        {
            Close();
            Value = index;
        });
    }

    /// <summary>Below the dropdown, pushed up as far as it takes to stay on the screen.</summary>
    private void PlaceList(UiRect list)
    {
        Rect own = WidgetWalk.FrameOf(Owner).ScreenRect.Transform(Matrix3x2.CreateScale(1 / Canvas.ScreenScale));
        list.AnchorMin = list.AnchorMax = Anchor.BottomLeft;
        list.Pivot = Anchor.TopLeft;
        list.Size = new Vector2(own.Size.X, 0);
        list.AnchoredPosition = new Vector2(own.Min.X, MathF.Max(own.Min.Y - ListGap, list.ResolvedSize.Y + ListGap));
    }

    private void Close()
    {
        overlay?.Destroy();
        overlay = null;
    }
}
