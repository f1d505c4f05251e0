namespace Gloomreach;

/// <summary>How a music player chooses its first track: the menu's takes the first, the game's draws one.</summary>
public enum SoundtrackType
{
    MainMenu = 0,
    Ingame = 1,
}
