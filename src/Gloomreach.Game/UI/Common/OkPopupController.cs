namespace Gloomreach.UI.System;

/// <summary>The message popup of both scenes: a header and a body, closed by any press.</summary>
public sealed class OkPopupController : Component
{
    public required TextController headerText;
    public required TextController messageText;
    public required Button okButton;

    /// <summary>Raised once at the next close, after which every subscriber is dropped.</summary>
    public Signal OnOkPopupClosed { get; } = new();

    public void Open(string headerMessage, string bodyMessage, Action? callback, string[]? bodyParams)
    {
        Owner.SetActive(true);
        headerText.ApplyText(headerMessage);
        messageText.ApplyText(bodyMessage, bodyParams ?? []);
        if (callback != null)
        {
            OnOkPopupClosed.Add(callback);
        }
    }

    public void OnOkButtonClick()
    {
        OnOkPopupClosed.Raise();
        OnOkPopupClosed.Clear();
        Owner.SetActive(false);
        UISound.Click();
    }

    protected override void OnCreate() => Listen(okButton.OnClick, OnOkButtonClick);

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
        {
            OnOkButtonClick();
        }
    }
}
