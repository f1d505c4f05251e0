namespace Gloomreach.Core.Dungeon;

/// <summary>The gate that closes behind the hero; its model sinks the first time that it is switched off.</summary>
public sealed class GatePartController : DungeonRoomPart
{
    public bool isHidden { get; private set; }

    protected override void OnDisable()
    {
        if (!isHidden && Find<GateModelSelector>() is { } gateModelSelector)
        {
            isHidden = true;
            gateModelSelector.Hide();
        }
    }
}
