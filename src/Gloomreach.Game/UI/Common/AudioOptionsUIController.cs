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
        Listen(soundToggle.OnValueChanged, OnSoundToggleValueChanged);
        Listen(musicToggle.OnValueChanged, OnMusicToggleValueChanged);

        // Set after binding: a switch that the screen shows otherwise than saved goes through its handler once.
        soundToggle.IsOn = PlayerDataKeeper.sound;
        musicToggle.IsOn = PlayerDataKeeper.music;
    }

    protected virtual void PlayClickSound() => UISound.Click();
}
