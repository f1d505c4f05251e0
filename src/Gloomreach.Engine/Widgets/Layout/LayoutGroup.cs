namespace Gloomreach.Engine;

/// <summary>Places the active children of its widget in their order, in place of their anchors.</summary>
public abstract class LayoutGroup : Component
{
    public Insets Padding { get; set; }

    /// <summary>Gives each child that it arranges its slot in a widget of this size.</summary>
    internal abstract void Arrange(Vector2 size);

    internal virtual bool Arranges(UiRect child) => !child.IgnoresLayout;

    /// <summary>Refills a list with the children to place.</summary>
    private protected List<UiRect> Gather(List<UiRect> entries)
    {
        entries.Clear();
        IReadOnlyList<SceneObject> children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveSelf && children[i].Find<UiRect>() is { IgnoresLayout: false } rect)
            {
                entries.Add(rect);
            }
        }

        return entries;
    }
}
