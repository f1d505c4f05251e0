namespace Gloomreach.Engine;

/// <summary>One point light that reaches the view.</summary>
public readonly record struct LightDraw(Vector3 Position, float Range, Vector3 Radiance, bool IsBaked);
