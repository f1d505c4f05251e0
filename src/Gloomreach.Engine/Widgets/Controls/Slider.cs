namespace Gloomreach.Engine;

/// <summary>A value within a range, shown as a bar. Most are only shown; an interactable one follows the pointer.</summary>
public sealed class Slider : Component, IPointerDownHandler, IPointerDragHandler
{
    private float minValue;
    private float maxValue = 1;
    private float value;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    /// <summary>The images whose fill amount follows the value.</summary>
    public IReadOnlyList<Image> Fills { get; init; } = [];

    public bool Interactable { get; set; }

    public float MinValue
    {
        get => minValue;
        set => Change(value, maxValue, this.value);
    }

    public float MaxValue
    {
        get => maxValue;
        set => Change(minValue, value, this.value);
    }

    /// <summary>Always within the range.</summary>
    public float Value
    {
        get => value;
        set => Change(minValue, maxValue, value);
    }

    bool IPointerTarget.CatchesPointer => Interactable;

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Follow(e);

    void IPointerDragHandler.OnPointerDrag(PointerEvent e) => Follow(e);

    protected override void OnCreate() => ShowValue();

    private void Follow(PointerEvent e)
    {
        if (Interactable)
        {
            WidgetFrame frame = WidgetWalk.FrameOf(Owner);
            Value = Maths.Lerp(minValue, maxValue, frame.ToLocal(e.Position).X / frame.Size.X);
        }
    }

    private void Change(float min, float max, float wanted)
    {
        float before = value;
        minValue = min;
        maxValue = max;
        value = MathF.Max(min, MathF.Min(wanted, max));
        ShowValue();
        if (value != before)
        {
            OnValueChanged.Raise(value);
        }
    }

    private void ShowValue()
    {
        for (int i = 0; i < Fills.Count; i++)
        {
            Fills[i].FillAmount = maxValue > minValue ? (value - minValue) / (maxValue - minValue) : 0;
        }
    }
}
