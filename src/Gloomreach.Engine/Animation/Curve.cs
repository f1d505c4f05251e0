namespace Gloomreach.Engine;

/// <summary>A value over the course of a clip, whose time runs from 0 to 1.</summary>
public delegate Vector3 Curve(float time);
