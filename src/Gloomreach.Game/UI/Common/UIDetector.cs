namespace Gloomreach.UI;

/// <summary>Tells popups when the pointer was released over a part of the interface that closes them.</summary>
public sealed class UIDetector : Singleton<UIDetector>
{
    private readonly List<SceneObject> hits = [];
    private Canvas m_Raycaster = null!;
    private Vector2 m_PointerEventData;

    /// <summary>In the last held frame the pointer was over the interface.</summary>
    public bool canvasUIdetected { get; set; }

    /// <summary>In the last held frame the pointer was over an element that keeps popups open.</summary>
    public bool unclosableCanvasUIDetected { get; private set; }

    /// <summary>The pointer was released over a closable element; holds until the next physics step or press.</summary>
    public bool closableCanvasUIDetected { get; private set; }

    protected override void OnStart() => m_Raycaster = Get<Canvas>();

    protected override void OnStep() => closableCanvasUIDetected = false;

    protected override void OnFrame()
    {
        if (Input.PointerHeld || Input.PointerPressed)
        {
            m_PointerEventData = Input.PointerPosition;
            m_Raycaster.Raycast(m_PointerEventData, hits);
            canvasUIdetected = hits.Count > 0;
            unclosableCanvasUIDetected = HitsTag(Tags.UnclosableUI);

            // No physics step runs behind a pausing screen, so an old release would otherwise close the next popup too.
            closableCanvasUIDetected = false;
        }

        if (Input.PointerReleased)
        {
            if (!unclosableCanvasUIDetected)
            {
                m_Raycaster.Raycast(m_PointerEventData, hits);
                closableCanvasUIDetected = HitsTag(Tags.ClosableUI);
            }

            unclosableCanvasUIDetected = false;
        }
    }

    private bool HitsTag(string tag)
    {
        foreach (var hit in hits)
        {
            if (hit.Tag == tag)
            {
                return true;
            }
        }

        return false;
    }
}
