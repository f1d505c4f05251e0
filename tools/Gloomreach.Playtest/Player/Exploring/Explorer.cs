namespace Gloomreach.Playtest.Player;

/// <summary>Walks the hero from errand to errand between fights, round the traps.</summary>
internal sealed class Explorer(SceneObject hero)
{
    private const float BaseBoldness = 0.15f;

    /// <summary>A trap that cannot be walked round is walked over once the detours have led nowhere for a while.</summary>
    private const float BoldnessPerLostSecond = 0.4f;
    private const float GiveUpTime = 12;
    private const float ReviewTime = 1;

    /// <summary>How far beyond Death's touch a prize still counts as one that Death stands over.</summary>
    private const float DeathBerth = 0.6f;

    private readonly Errands errands = new(hero);
    private readonly Lookout lookout = new(hero);

    /// <summary>Errands that led to nothing. They get another chance once everything else has been tried.</summary>
    private readonly HashSet<SceneObject> spent = [];
    private Errand? errand;
    private float reviewAt;
    private float lastLook;
    private float shortestWay;
    private float lostTime;
    private float stayedTime;

    public string Intent => errand is null ? "finding nothing to do" : $"going to {errand.Subject.Path} at {errand.Point:0}";

    public Vector3 ChooseDirection()
    {
        // Time spent on screens and in fights is not time lost on the way.
        var elapsed = MathF.Min(Time.Now - lastLook, 0.25f);
        lastLook = Time.Now;
        if (Time.Now >= reviewAt || errand is null || !errand.Subject.IsActive)
        {
            Review();
        }

        if (errand is null)
        {
            // Barrels count as walls to a route, so a hero who has shoved in among them has to shove out again.
            return (DungeonManager.Instance.CurrentRoom!.Owner.Position - hero.Position).Flat().Normalized();
        }

        var wish = hero.Get<PlayerMovementBehaviour>().BlockMovement ? Vector3.Zero : Pursue(errand, elapsed);
        return Footwork.Choose(hero, wish, BaseBoldness + (lostTime * BoldnessPerLostSecond), lookout.Scan(errand?.Subject));
    }

    private Vector3 Pursue(Errand current, float elapsed)
    {
        var away = (hero.Position - current.Point).Flat();
        var death = GameManager.Instance.deathUnit;
        var berth = death.Exists() ? Lookout.TouchRange(death) + DeathBerth : 0;

        // A prize that Death stands over cannot be walked round to, and circling it only keeps Death there, so Death is led
        // away first. That is time spent on the errand, not lost on it.
        var isGuarded = death.Exists() && lostTime > 0 && (death.Position - current.Point).Flat().Length() < berth;

        // Time spent elsewhere, as when pushed off, is not time spent there.
        var route = new Route(hero.Position, current.Point);
        var hasArrived = away.Length() < current.Reach + (stayedTime > 0 ? 0.5f : 0);
        stayedTime = hasArrived ? stayedTime + elapsed : 0;
        lostTime = route.Length < shortestWay - 0.2f ? 0 : hasArrived || isGuarded ? lostTime : lostTime + elapsed;
        shortestWay = MathF.Min(shortestWay, route.Length);
        if (stayedTime > current.Stay || lostTime > GiveUpTime)
        {
            spent.Add(current.Subject);
            errand = null;
        }

        if (isGuarded)
        {
            return away.Normalized();
        }

        // The walking map does not hold Death: the footwork steps round it as it comes near, wherever the way squeezes by.
        return hasArrived ? Vector3.Zero : route.Heading;
    }

    private void Review()
    {
        reviewAt = Time.Now + ReviewTime;

        // A pair of portals is never used up, so coming out of one has to count as having tried everything.
        if (errand?.Subject.Find<RoomTeleportBehaviour>()?.otherTeleportPoint is { } beyond
            && beyond.IsWithin(DungeonManager.Instance.CurrentRoom!.Owner))
        {
            spent.Clear();
        }

        var next = FirstReachable(errands.All().Concat(errands.Wanderings()));
        if (next is null)
        {
            spent.Clear();
        }

        if (next?.Subject != errand?.Subject)
        {
            (shortestWay, lostTime, stayedTime) = (float.MaxValue, 0, 0);
        }

        errand = next;
    }

    /// <summary>
    /// The present errand is kept against others of its urgency, so that the hero does not dither between two. An errand whose
    /// way a barrel blocks gives way to shoving the barrel.
    /// </summary>
    private Errand? FirstReachable(IEnumerable<Errand> candidates) => candidates
        .Where(candidate => !spent.Contains(candidate.Subject))
        .OrderBy(candidate => candidate.Urgency)
        .ThenBy(candidate => candidate.Subject != errand?.Subject)
        .ThenBy(candidate => Vector3.Distance(candidate.Point, hero.Position))
        .Select(candidate => new Route(hero.Position, candidate.Point) is var route && route.Shortfall <= candidate.Slack
            ? candidate
            : errands.ClearWay(candidate, route.End))
        .FirstOrDefault(candidate => candidate is not null && !spent.Contains(candidate.Subject));
}
