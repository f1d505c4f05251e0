namespace Gloomreach.Core;

/// <summary>The steering direction on a phone.</summary>
public sealed class MobileInputBehaviour : InputBehaviour;
