namespace Gloomreach.Engine;

/// <summary>A component that makes its widget's rectangle stop the pointer.</summary>
public interface IPointerTarget
{
    bool CatchesPointer => true;
}
