namespace Gloomreach.UI;

/// <summary>A screen with the sound and music switches.</summary>
public abstract class AudioOptionsUIController : Component
{
    public required Toggle soundToggle;
    public required Toggle musicToggle;

    public void OnSoundToggleValueChanged(bool isOn)
    {
        PlayerDataKeeper.sound = isOn;
        SoundManager.Instance.RefreshActivityState();
        PlayClickSound();
    }

    public void OnMusicToggleValueChanged(bool isOn)
    {
        PlayClickSound();
        PlayerDataKeeper.music = isOn;
        SoundManager.Instance.RefreshActivityState();
    }

    protected override void OnCreate()
    {
        // Set before binding, so that showing the saved options makes no click.
        soundToggle.IsOn = PlayerDataKeeper.sound;
        musicToggle.IsOn = PlayerDataKeeper.music;
        Listen(soundToggle.OnValueChanged, OnSoundToggleValueChanged);
        Listen(musicToggle.OnValueChanged, OnMusicToggleValueChanged);
    }

    protected virtual void PlayClickSound() => UISound.Click();
}
