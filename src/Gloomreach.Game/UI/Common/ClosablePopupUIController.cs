namespace Gloomreach.UI;

/// <summary>A popup that its cancel button, a tap on its backdrop or the hiding of its screen closes.</summary>
public abstract class ClosablePopupUIController : Component
{
    public Button cancelButton = null!;

    private int openedInFrame;

    public virtual void Close() => Dismiss();

    public void OnCancelButtonClick() => Dismiss();

    protected override void OnCreate() => Listen(cancelButton.OnClick, OnCancelButtonClick);

    protected override void OnDisable() => Owner.SetActive(false);

    /// <summary>Runs late, so that the detector has judged this frame's release.</summary>
    protected override void OnLateFrame()
    {
        // The release that opens the popup also lands on its new backdrop.
        if (Input.PointerReleased && Time.FrameCount != openedInFrame && UIDetector.Instance.closableCanvasUIDetected)
        {
            Dismiss();
        }
    }

    protected void Show()
    {
        openedInFrame = Time.FrameCount;
        Owner.SetActive(true);
    }

    private void Dismiss()
    {
        UISound.PopupClose();
        Owner.SetActive(false);
    }
}
