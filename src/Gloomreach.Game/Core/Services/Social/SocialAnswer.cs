namespace Gloomreach;

/// <summary>What the social network answered: an error, a JSON text or a picture.</summary>
public sealed record SocialAnswer(string? Error = null, string Text = "", Sprite? Picture = null);
