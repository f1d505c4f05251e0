/*
 * Deals the hero a burst of hits within one frame and checks that their floating numbers keep
 * apart on screen and are gone soon after.
 */
namespace Gloomreach.Tests.Game.Hero;

public sealed class FloatingNumberTests
{
    [Theory]
    [InlineData(4, 4)]
    [InlineData(30, 6)]
    public void TheNumbersOfAVolleyDoNotCoverEachOtherAndLeaveNothingBehind(int hits, int leastShown)
    {
        using GameHost host = QuickRun.Start(new HostOptions { HasDisplay = true });
        var life = GameManager.Instance.Player!.Get<LifeHandler>();
        for (int hit = 0; hit < hits; hit++)
        {
            // Minor hits pass the shield that a hit gives the hero, so the whole burst lands.
            life.Hurt(1, isMinor: true);
        }

        host.Seconds(0.3f);
        List<Label> shown = Scenes.FindAll<DamageTrackerUIController>()
            .FindAll(number => number.Owner.Tint.A > 0)
            .ConvertAll(number => number.damageText);

        // With 4 hits all 4 numbers must be visible; with 30, anything from 6 to 30 will do.
        Assert.InRange(shown.Count, leastShown, hits);
        Assert.All(shown, label => Assert.DoesNotContain(shown, other => other != label
            && Vector2.Distance(label.Rect.ScreenPosition, other.Rect.ScreenPosition) < label.FontSize * label.Rect.ScaleFactor));

        host.Seconds(1);
        Assert.Empty(Scenes.FindAll<DamageTrackerUIController>());
    }
}
