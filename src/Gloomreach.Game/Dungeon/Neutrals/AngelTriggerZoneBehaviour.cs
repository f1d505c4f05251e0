namespace Gloomreach.Core.Dungeon;

/// <summary>Calls the angel the first time that the hero comes near.</summary>
public sealed class AngelTriggerZoneBehaviour : NeutralTriggerZoneBehaviour
{
    public bool isTriggered { get; private set; }

    protected override void OnHeroEntered()
    {
        if (!isTriggered)
        {
            isTriggered = true;
            Owner.RequireAbove<AngelController>().OnPlayerEnteredTriggerZone();
        }
    }
}
