namespace Gloomreach.Core;

/// <summary>The steering direction on a desktop.</summary>
public sealed class KeyboardInputBehaviour : InputBehaviour;
