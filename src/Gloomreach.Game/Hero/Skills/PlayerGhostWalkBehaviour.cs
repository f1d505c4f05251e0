/*
 * Checks each frame whether to switch the ghost state on or off, and passes each switch on to the
 * invulnerability behaviour. While the skill isn't owned or the hero is out of play, the state
 * stays as it is.
 */
namespace Gloomreach.Character.Skills;

/// <summary>Turns the hero into a ghost at intervals: unhurt, and able to walk through monsters.</summary>
public sealed class PlayerGhostWalkBehaviour : PlayerSkillBehaviour
{
    private PlayerInvulnerabilityBehaviour invulnerabilityBehaviour = null!;
    private float lastEnableTime;
    private float ghostWalkEnableTime;
    private float ghostWalkCooldown;

    public bool isGhostWalkEnabled { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        invulnerabilityBehaviour = Get<PlayerInvulnerabilityBehaviour>();
        ghostWalkEnableTime = Tuning.ghostWalkTime;
        ghostWalkCooldown = Tuning.ghostWalkCooldown;
    }

    protected override void OnFrame()
    {
        if (!upgradeBehaviour.HasGhostWalk || !IsHeroInPlay)
        {
            return;
        }

        if (isGhostWalkEnabled && Time.Now > lastEnableTime + ghostWalkEnableTime)
        {
            Switch(false);
        }
        else if (!isGhostWalkEnabled && Time.Now > lastEnableTime + ghostWalkCooldown && !lifeHandler.IsInvulnerable)
        {
            // Set only at the start of a walk, so the cooldown includes the walk: 3 seconds as a
            // ghost and a cooldown of 10 leave about 7 between walks.
            lastEnableTime = Time.Now;
            Switch(true);
        }
    }

    private void Switch(bool enable)
    {
        isGhostWalkEnabled = enable;
        invulnerabilityBehaviour.SetGhostWalk(enable);
    }
}
