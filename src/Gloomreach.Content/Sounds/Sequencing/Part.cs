namespace Gloomreach.Content.Sounds;

/// <summary>
/// An instrument's seat in a song: how loud each of its notes is, where it sits, and how much of the hall it gets.
/// </summary>
internal sealed record Part(Patch Patch, float Decibels, float Pan = 0, float Reverb = 0.2f);
