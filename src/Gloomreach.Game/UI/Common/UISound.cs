/*
 * Sends the interface's sounds to the sound manager and stays silent while there is none, so
 * callers need no check of their own.
 */
namespace Gloomreach.UI;

/// <summary>The interface's sounds.</summary>
public static class UISound
{
    public static void Play(SoundController.AssetName sound) => SoundManager.InstanceOrNull?.PlayUISound(sound);

    public static void Click() => Play(SoundController.AssetName.ButtonClicked);

    public static void PopupOpen() => Play(SoundController.AssetName.UIPopupOpen);

    public static void PopupClose() => Play(SoundController.AssetName.UIPopupClose);
}
