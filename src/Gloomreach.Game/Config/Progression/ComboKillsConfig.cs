/*
 * A row applies from killsRequired kills upward, until a later row of the list qualifies too.
 */
namespace Gloomreach.Settings;

/// <summary>One combo level.</summary>
public sealed class ComboKillsConfig
{
    public int level;
    public string name = "";
    public int killsRequired;
    public float fadeOutDuration;
    public float goldModifier;
}
