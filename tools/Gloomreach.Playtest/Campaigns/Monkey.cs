/*
 * Now and then puts a few random gestures between two moves of the scripted player. MaybeInterrupt
 * draws whether to act at all, and Gesture picks a tap anywhere, a tap on a reachable control or a
 * drag. The host comes with each call because a campaign replaces it on a restart.
 */
using Gloomreach.Playtest.Hosting;

namespace Gloomreach.Playtest.Campaigns;

/// <summary>Interrupts the scripted player with presses, drags and frame times that nobody planned for.</summary>
internal sealed class Monkey(int seed)
{
    private const float InterruptionsPerMove = 0.12f;

    private readonly RandomSource dice = new(~seed);

    private Vector2 Anywhere => new(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height));

    public void MaybeInterrupt(GameHost host)
    {
        if (dice.Value > InterruptionsPerMove)
        {
            return;
        }

        var usualFrameTime = host.FrameTime;
        host.FrameTime = dice.Range(0, 4) == 0 ? dice.Range(0f, 0.25f) : usualFrameTime;
        // Lets go of a press that may still be held, so that the first gesture starts with the
        // pointer up.
        host.Release();
        for (var gestures = dice.Range(1, 4); gestures > 0; gestures--)
        {
            Gesture(host);
        }

        host.FrameTime = usualFrameTime;
    }

    private void Gesture(GameHost host)
    {
        var kind = dice.Value;
        if (kind < 0.35f)
        {
            host.Tap(Anywhere);
        }
        else if (kind < 0.5f)
        {
            var controls = Scenes.FindAll<Control>().FindAll(control => GameHost.CanTap(control.Owner));
            // Taps the point, not the widget: that overload would wait for the widget to be
            // reachable and could fail.
            host.Tap(controls.Count == 0 ? Anywhere : GameHost.CenterOf(controls[dice.Range(0, controls.Count)].Owner));
        }
        else
        {
            host.Press(Anywhere);
            host.DragTo(Anywhere);
            host.Frames(dice.Range(0, 40));
            host.Release();
        }
    }
}
