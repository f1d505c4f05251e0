namespace Gloomreach.Engine;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits to replace the open one.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string sceneName, bool isImmediate) => (SceneName, IsImmediate) = (sceneName, isImmediate);

    public float Progress => IsDone ? 1 : Built is null ? 0 : ReadyProgress;

    public bool IsDone { get; internal set; }

    internal string SceneName { get; }

    internal bool IsImmediate { get; }

    internal Scene? Built { get; set; }
}
