namespace Gloomreach.Character.AI;

/// <summary>What both mimics do to lie in wait and to spring.</summary>
internal static class Ambush
{
    /// <summary>Reveals a hiding mimic when its target is close enough, and otherwise keeps it from starting to fight.</summary>
    public static void LieInWait(IHiddenMonster mimic, AIBehaviour unit, float distanceToEndHiding)
    {
        if (!mimic.isHiding)
        {
            return;
        }

        if (DistanceDataHelper.GetDistance(unit.Owner, unit.target, false) < distanceToEndHiding)
        {
            mimic.UnhideSelf();
        }
        else
        {
            unit.State = AIState.Patrol;
        }
    }

    /// <summary>Brings a mimic that is still hiding into the fight.</summary>
    public static void Spring(IHiddenMonster mimic, AIBehaviour unit, SceneObject healthUIObject)
    {
        if (!mimic.isHiding)
        {
            return;
        }

        mimic.isHiding = false;

        // Even a mimic killed in its disguise joins the list: rooms are checked for clearing only when a fight ends.
        DungeonManager.Instance.enemies.Add(unit.Owner);
        if (unit.IsAlive)
        {
            unit.rbody.IsKinematic = false;
            healthUIObject.SetActive(true);
        }
    }
}
