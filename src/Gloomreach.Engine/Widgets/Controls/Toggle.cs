namespace Gloomreach.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised for every change, by the player or by code.</summary>
    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>Shown only while the switch is on.</summary>
    public SceneObject? OnLook { get; init; }

    /// <summary>Shown only while the switch is off.</summary>
    public SceneObject? OffLook { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                ShowState();
                OnValueChanged.Raise(value);
            }
        }
    }

    protected override void OnCreate() => ShowState();

    protected override void OnClicked() => IsOn = !IsOn;

    private void ShowState()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }
}
