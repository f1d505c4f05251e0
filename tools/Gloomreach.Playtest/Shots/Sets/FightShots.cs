/*
 * Films monsters attacking the hero, as a row of four frames for each scene. Each boss gets a
 * scene alone in the boss hall, and three groups of ordinary monsters share the "Colonnade" room.
 * Film skips an unwanted scene before it builds anything; otherwise it sets up a duel, strengthens
 * and places the hero, adds any curses and lets the studio step through the frames.
 */
using Gloomreach.Content.Layouts;
using Gloomreach.Content.Units;
using Gloomreach.Playtest.Hosting;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>Every monster's attack in a real room, from its warning to its impact.</summary>
public sealed class FightShots : IShotSet
{
    /// <summary>
    /// Every pauses array needs an entry for each of these frames, because Film indexes it by frame
    /// number.
    /// </summary>
    private const int Frames = 4;
    private const int HeroHealth = 9000;

    public void Take(Studio studio)
    {
        foreach (UnitType boss in BossTemplates.All.Select(entry => entry.type))
        {
            // The pauses are seconds of game time for each frame, chosen per scene, so the gaps
            // between frames may differ.
            Film(studio, boss.ToString(), BossRooms.Hall, [boss], [1.3f, 1.1f, 0.9f, 1]);
        }

        RoomShape room = VerticalRooms.Any.Only("Colonnade");
        UnitType[] walkers =
        [
            UnitType.Enemy_SkeletonSoldier,
            UnitType.Enemy_Melee_Golem,
            UnitType.Enemy_Melee_Dragon,
            UnitType.Enemy_Melee_Skeleton,
        ];
        UnitType[] shooters =
        [
            UnitType.Enemy_Range_Demolitionist,
            UnitType.Enemy_Range_GolemLazer,
            UnitType.Enemy_Range_Dragon,
            UnitType.Enemy_Range_Beetle,
        ];
        UnitType[] lurkers = [UnitType.Enemy_MeleeMimic, UnitType.Enemy_RangeMimic_Barrel, UnitType.Enemy_SpawnTotem];
        Film(studio, "walkers", room, walkers, [1.5f, 1, 1, 1]);
        Film(studio, "shooters", room, shooters, [1.2f, 1, 0.8f, 1]);
        Film(studio, "lurkers", room, lurkers, [0.3f, 0.6f, 2, 2], UnitType.Enemy_Death, UnitType.Enemy_Artillery);
    }

    private static void Film(
        Studio studio, string name, RoomShape room, UnitType[] monsters, float[] pauses, params UnitType[] curses)
    {
        if (!studio.Wants(name))
        {
            return;
        }

        // Until the clock has passed a weapon's cooldown, a fresh weapon is not ready.
        using var duel = new Duel(room, monsters, options: new HostOptions { HasDisplay = true }, delay: 7);
        duel.HeroLife.SetMaxHealthWithCustomDifficulty(HeroHealth);
        duel.Hero.Position = duel.Plan.Center + (Directions.Back * 5);
        // With several monsters the hero holds his fire, so that the group stays whole while it
        // attacks. A lone boss is fought normally.
        duel.HoldsFire = monsters.Length > 1;
        for (int i = 0; i < curses.Length; i++)
        {
            // Curses are placed beside the monsters rather than passed to the duel. Two of them
            // stand at x = -5 and x = 5, one unit behind the centre.
            UnitObjectsManager.Instance.GetUnit(curses[i])
                .Instantiate(duel.Plan.Center + new Vector3((i * 10) - 5, 0, -1), Quaternion.Identity);
        }

        studio.Sequence(name, Frames, frame => duel.Host.Seconds(pauses[frame]));
    }
}
