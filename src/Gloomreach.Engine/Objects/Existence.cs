using System.Diagnostics.CodeAnalysis;

namespace Gloomreach.Engine;

/// <summary>The one test for references that may have outlived their object.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
