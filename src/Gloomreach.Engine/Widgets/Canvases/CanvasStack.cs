/*
 * Keeps the list sorted as canvases arrive: Add walks down from the top past higher ranks, so a
 * newcomer lands above its equals.
 */
namespace Gloomreach.Engine;

/// <summary>The enabled canvases of one application in drawing order.</summary>
internal sealed class CanvasStack
{
    public static CanvasStack Current => Application.Current.Service<CanvasStack>();

    public List<Canvas> BackToFront { get; } = [];

    public void Add(Canvas canvas)
    {
        int index = BackToFront.Count;
        while (index > 0 && Rank(BackToFront[index - 1]).CompareTo(Rank(canvas)) > 0)
        {
            index--;
        }

        BackToFront.Insert(index, canvas);
    }

    public void Remove(Canvas canvas) => BackToFront.Remove(canvas);

    /// <summary>
    /// False sorts before true, so a WorldCanvas lies behind the others whatever its SortOrder.
    /// </summary>
    private static (bool IsOnScreen, int Order) Rank(Canvas canvas) => (canvas is not WorldCanvas, canvas.SortOrder);
}
