namespace Gloomreach.Core.Dungeon;

/// <summary>Calls the angel the first time that the hero comes near.</summary>
public sealed class AngelTriggerZoneBehaviour : NeutralTriggerZoneBehaviour
{
    public bool isTriggered { get; private set; }

    private AngelController angelController => Owner.RequireAbove<AngelController>();

    protected override void OnHeroEntered()
    {
        if (!isTriggered)
        {
            isTriggered = true;
            angelController.OnPlayerEnteredTriggerZone();
        }
    }
}
