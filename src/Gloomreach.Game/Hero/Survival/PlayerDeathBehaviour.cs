namespace Gloomreach.Character;

/// <summary>Ends the run in defeat when the hero dies.</summary>
public class PlayerDeathBehaviour : Component, IDying
{
    public virtual void Die() => GameManager.Instance.FinishSession(GameSessionStatus.FinishedWithFail);

    protected override void OnCreate() => Listen(Get<LifeHandler>().OnIsDead, Die);
}
