namespace Gloomreach.Content;

/// <summary>Which layers pass through each other. Everything else collides.</summary>
public static class CollisionMatrix
{
    public static void Apply()
    {
        PassThrough(Layers.HeroShots, [Layers.Hero, Layers.Summons, Layers.HeroShots, Layers.MonsterShots, Layers.Pickups, Layers.Floor]);

        // Monsters' shots do meet the floor: the straight ones fly above it, and bombs and shells burst on it.
        PassThrough(Layers.MonsterShots, [Layers.Monsters, Layers.Summons, Layers.MonsterShots, Layers.Pickups]);
        PassThrough(Layers.Pickups, [Layers.Monsters, Layers.Pickups]);
        PassThrough(Layers.Cover, [Layers.HeroShots, Layers.MonsterShots]);
    }

    private static void PassThrough(int layer, int[] others)
    {
        foreach (int other in others)
        {
            Physics.IgnoreLayerCollision(layer, other);
        }
    }
}
