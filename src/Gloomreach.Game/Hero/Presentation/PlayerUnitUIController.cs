namespace Gloomreach.Character;

/// <summary>Keeps the hero's overhead interface from turning with the hero.</summary>
public sealed class PlayerUnitUIController : SteadyRotationBehaviour;
