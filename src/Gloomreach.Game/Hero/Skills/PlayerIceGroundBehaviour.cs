/*
 * Places a patch at the hero's position whenever the interval has passed, whether the hero moves
 * or not; a long frame still places only one, since the timer restarts from the present time.
 */
namespace Gloomreach.Character.Skills;

/// <summary>Leaves a trail of ice patches under the hero.</summary>
public sealed class PlayerIceGroundBehaviour : PlayerSkillBehaviour
{
    public required Template iceGroundElement;
    public float groundPlaceTimeInverval = 0.5f;

    private float lastPlaceTime;

    protected override void OnFrame()
    {
        if (upgradeBehaviour.HasIceGround && IsHeroInPlay && Time.Now > lastPlaceTime + groundPlaceTimeInverval)
        {
            lastPlaceTime = Time.Now;
            iceGroundElement.Instantiate(Owner.Position, Quaternion.Identity);
        }
    }
}
