namespace Gloomreach.Engine;

/// <summary>A component that <see cref="SceneDirector.FindIndexed"/> finds in constant time, from just before its creation on.</summary>
public interface IIndexed
{
    Type IndexKey { get; }
}
