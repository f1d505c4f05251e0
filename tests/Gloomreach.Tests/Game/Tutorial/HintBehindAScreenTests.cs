using Gloomreach.Tutorial.Level2;

namespace Gloomreach.Tests.Game.Tutorial;

/// <summary>
/// The merchant's screen and the profile leave the clock running while the lessons last. A hint that stands aside behind
/// them must be there, for its whole time, once the screen has closed, whatever was tapped on the screen meanwhile.
/// </summary>
public sealed class HintBehindAScreenTests : LessonFixture
{
    private const float HintLifetime = 5;
    private const float TapGuard = 2;

    private static SceneObject Box => Views.tutorialNotificationsView.notificationKeeper;

    private static MerchantViewUIController Shop => Views.merchantView;

    private static string Text => Views.tutorialNotificationsView.notificationsText.textComponent.Text;

    [Fact]
    public void TheMerchantsHintWaitsBehindHisScreen()
    {
        Start(2);
        PlayToStep(34);
        Scenes.Find<MerchantController>()!.OnPlayerEnteredTriggerZone();
        WaitsBehindAScreen(
            tapOnScreen: () =>
            {
                Host.Tap(Shop.content.Children[0]);
                Host.Tap(Shop.productView.cancelButton);
            },
            closeScreen: () => Host.Tap(Shop.returnButton));
    }

    [Fact]
    public void TheSecretRoomsHintWaitsBehindTheProfile()
    {
        Start(1);
        PlayUntil(() => Sequencer.isTutorialActive);
        var secretRoom = Scenes.Find<SecretRoomTutorialEventsController>()!;
        PlayUntil(() => secretRoom.state == 2);
        Host.Tap(Views.topBar.playerProfileButton);

        // The treasure's hint comes while the profile is open.
        Sequencer.OnShoesDropped();
        Host.Until(() => Box.IsActive);
        WaitsBehindAScreen(
            tapOnScreen: () => Host.Tap(new Vector2(Screen.Width, Screen.Height) / 2),
            closeScreen: () => Host.Tap(Views.playerProfileView.closeButton));
    }

    private void WaitsBehindAScreen(Action tapOnScreen, Action closeScreen)
    {
        Host.Frame();
        Assert.True(Box.IsActive && Box.Tint.A == 0, "The hint does not stand aside.");

        // A lesson goes on to its next hint once this one has gone.
        string hint = Text;
        bool IsUp() => Box.IsActive && Text == hint;
        Host.Seconds(TapGuard + 0.5f);
        tapOnScreen();
        Assert.True(IsUp(), "A tap on the screen took the hint away.");
        Host.Seconds(HintLifetime);
        Assert.True(IsUp(), "The hint ran out behind the screen.");

        closeScreen();
        Host.Frame();
        Assert.True(IsUp() && Box.Tint.A > 0, "The hint does not come back.");
        Host.Seconds(HintLifetime - 0.5f);
        Assert.True(IsUp(), "The hint was not shown for its whole time.");
        Host.Until(() => !IsUp(), seconds: 1);
    }
}
