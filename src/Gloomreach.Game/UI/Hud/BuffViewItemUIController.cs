/*
 * Starts with a full slider and takes 1 off at each poll until it reaches zero, then marks itself
 * as run out and destroys its object.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The icon of one buff, which counts its seconds down and then removes itself.</summary>
public sealed class BuffViewItemUIController() : PollingViewUIController(defaultUpdateTime: 1)
{
    public required Image avatarImage;
    public required Slider durationSlider;

    public NeutralAngelBuffType buffType { get; private set; }

    public bool HasRunOut { get; private set; }

    public void Initialize(NeutralAngelConfig.Buff buff)
    {
        buffType = buff.type;
        avatarImage.Sprite = buff.avatar;
        UpdateDuration(buff.duration);
        // Without the restart the first poll could take a second off at once.
        RestartUpdateTimer();
    }

    public void UpdateDuration(float duration) => durationSlider.Fill(duration, duration);

    protected override void Refresh()
    {
        // This equals a second only while updateTime is 1.
        durationSlider.Value -= 1;
        if (durationSlider.Value <= 0)
        {
            HasRunOut = true;
            Owner.Destroy();
        }
    }
}
