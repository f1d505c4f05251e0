namespace Gloomreach.Engine;

/// <summary>Lays a tree of widgets out while showing it to a visitor.</summary>
/// <remarks>
/// Layout is worked out whenever somebody looks and is never stored, so it cannot go stale, and a game
/// without a window pays for it only when the pointer is used.
/// </remarks>
internal static class WidgetWalk
{
    /// <summary>Room, in interface units, for shadows and glows of entries that have just scrolled out of view.</summary>
    private const float CullingMargin = 12;

    public static void Enter(SceneObject node, WidgetFrame frame, IWidgetVisitor visitor)
    {
        IReadOnlyList<Component> components = node.Components;
        if (visitor.SeesEffects)
        {
            frame = WithEffects(components, frame);
        }

        LayoutGroup? group = null;
        bool clips = false;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (component.Enabled)
            {
                group ??= component as LayoutGroup;
                clips |= component is UiRect { ClipsChildren: true } or ScrollView;
                visitor.Visit(component, frame);
            }
        }

        if (clips)
        {
            frame = frame with { Clip = frame.Clip.Intersect(frame.ScreenRect) };
        }

        EnterChildren(node, frame, group, visitor);
    }

    /// <summary>The frame of one object, found through its ancestors alone.</summary>
    public static WidgetFrame FrameOf(SceneObject? node)
    {
        if (node is null)
        {
            return Canvas.ScreenFrame;
        }

        if (node.Find<Canvas>() is { } canvas)
        {
            return canvas.Frame;
        }

        WidgetFrame parent = FrameOf(node.Parent);
        if (node.Find<UiRect>() is not { } rect)
        {
            return parent;
        }

        LayoutGroup? group = node.Parent?.Find<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        group?.Arrange(parent.Size);
        return rect.FrameWithin(parent, isArranged: group?.Arranges(rect) ?? false);
    }

    private static void EnterChildren(SceneObject node, in WidgetFrame frame, LayoutGroup? group, IWidgetVisitor visitor)
    {
        Rect inView = default;
        if (group is not null)
        {
            group.Arrange(frame.Size);
            Matrix3x2.Invert(frame.ToScreen, out Matrix3x2 fromScreen);
            inView = frame.Clip.Transform(fromScreen).Shrink(-CullingMargin);
        }

        IReadOnlyList<SceneObject> children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            if (!child.IsActiveSelf)
            {
                continue;
            }

            UiRect? rect = child.Find<UiRect>();
            bool isArranged = rect is not null && group is not null && group.Arranges(rect);
            if ((isArranged && !rect!.Slot.Overlaps(inView)) || child.Find<Canvas>() is not null)
            {
                continue;
            }

            WidgetFrame inner = rect?.FrameWithin(frame, isArranged) ?? frame;
            Enter(child, inner with { Tint = frame.Tint * child.Tint }, visitor);
        }
    }

    private static WidgetFrame WithEffects(IReadOnlyList<Component> components, WidgetFrame frame)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IWidgetEffect effect && components[i].Enabled)
            {
                frame = effect.Apply(frame);
            }
        }

        return frame;
    }
}
