/*
 * Plays a three-level campaign with a scripted player and photographs the tutorial hints as they
 * come up. The campaign calls Look through its Observer, and Look compares the text on screen with
 * the last one seen to decide whether a picture is due. The fields carry that state from one call
 * to the next, so an instance serves for one campaign. A level that is not won ends in an
 * exception, since later hints would be missing.
 */
using Gloomreach.Playtest.Campaigns;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>Every hint of the lessons in its place, and what each camera pan shows, as the scripted player meets them.</summary>
public sealed class LessonShots : IShotSet
{
    private const float SettlingTime = 0.7f;
    private const float PanArrivalTime = 3.1f;

    private string? hint;
    private int hintCount;
    private float shownAt;
    private int picturesOfHint;

    public void Take(Studio studio)
    {
        var plan = new CampaignPlan { Levels = 3, IsTough = true };
        using var campaign = new Campaign(plan, options => options with { HasDisplay = true });
        campaign.Observer = _ => Look(studio);
        if (campaign.Play().Find(result => result.Outcome != Outcome.Won) is { } failure)
        {
            throw new InvalidOperationException($"The lessons were not finished: {failure}");
        }
    }

    private void Look(Studio studio)
    {
        // Nothing is reset while the box is hidden, so the same text shown again straight
        // afterwards does not count as a new hint.
        if (IngameUIManager.InstanceOrNull?.tutorialNotificationsView is not { notificationKeeper.IsActive: true } box)
        {
            return;
        }

        if (box.notificationsText.textComponent.Text != hint)
        {
            (hint, shownAt, picturesOfHint) = (box.notificationsText.textComponent.Text, Time.Now, 0);
            hintCount++;
        }

        // Each hint goes through at most two steps, both timed from shownAt. A hint that appears
        // at 10.0 is captured after 10.7 as "01", and after 13.1 as "01-pan" if a camera animation
        // is showing by then.
        if (picturesOfHint == 0 && Time.Now > shownAt + SettlingTime)
        {
            picturesOfHint++;
            studio.Capture($"{hintCount:00}");
        }
        else if (picturesOfHint == 1 && GameStatusKeeper.IsTutorAnimationShowing && Time.Now > shownAt + PanArrivalTime)
        {
            picturesOfHint++;
            studio.Capture($"{hintCount:00}-pan");
        }
    }
}
