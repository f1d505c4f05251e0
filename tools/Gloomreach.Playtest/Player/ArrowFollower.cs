using Gloomreach.Playtest.Hosting;

namespace Gloomreach.Playtest.Player;

/// <summary>
/// A newcomer who knows nothing of the layout and goes only where the hero's arrow points, letting the walls turn him aside.
/// He fights when he is attacked and deals with screens as the scripted player does, and acts only through the pointer.
/// </summary>
public sealed class ArrowFollower(GameHost host)
{
    private const float ThinkingTime = 0.12f;

    /// <summary>Pressing on for this long without getting this far, he lets go: that also lets the hero shoot what is in the way.</summary>
    private const float StuckTime = 1.5f;
    private const float Headway = 0.5f;
    private const float RestTime = 1;

    private readonly Hand hand = new(host);
    private RunScreens? screens;
    private Fighter? fighter;
    private SceneObject? hero;
    private Vector3 lastHeading = Directions.Forward;
    private Vector3 pressedFrom;
    private float pressingSince;
    private float restingUntil;

    public string Intent { get; private set; } = "starting";

    /// <summary>Makes one move, which takes at least a frame.</summary>
    public void Act()
    {
        if (GameManager.InstanceOrNull?.Player is not { } player || DungeonManager.Instance.CurrentRoom is null)
        {
            Intent = "waiting for the game";
            hand.Wait(ThinkingTime);
            return;
        }

        if (player != hero)
        {
            (hero, screens, fighter) = (player, new RunScreens(hand, IngameUIManager.Instance), new Fighter(player, false));
        }

        if (screens!.TryAct())
        {
            Intent = "on a screen";
            return;
        }

        Hand.Steer(player.IsActive ? ChooseDirection(player) : Vector3.Zero);
        host.Seconds(ThinkingTime);
    }

    private Vector3 ChooseDirection(SceneObject player)
    {
        if (DungeonManager.Instance.IsInFight && fighter!.ChooseDirection() is { } dodge)
        {
            Intent = "fighting";
            pressingSince = Time.Now;
            return dodge;
        }

        // Once the arrow has gone he walks on the way it last pointed, which takes him into the exit it pointed at.
        if (player.FindChild("NavigationArrow") is { IsActive: true } arrow)
        {
            lastHeading = arrow.Forward.Flat().Normalized();
        }

        if (Time.Now < restingUntil)
        {
            Intent = "standing still";
            return Vector3.Zero;
        }

        if ((player.Position - pressedFrom).Flat().Length() > Headway)
        {
            (pressedFrom, pressingSince) = (player.Position, Time.Now);
        }
        else if (Time.Now > pressingSince + StuckTime)
        {
            (restingUntil, pressingSince) = (Time.Now + RestTime, Time.Now + RestTime);
            return Vector3.Zero;
        }

        Intent = $"following the arrow to {GameManager.Instance.navigationPoints.FirstOrDefault()?.Position:0} from {player.Position:0}";
        return lastHeading;
    }
}
