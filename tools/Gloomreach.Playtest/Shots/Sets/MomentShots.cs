/*
 * Films turning points of a run, each as a row of six small portrait frames. Film builds a new
 * duel in the boss hall against one elite monster, runs the scene's begin action to set the event
 * off, and then steps through the frames at the scene's interval. Whatever begin does happens
 * before the first frame, so any waiting belongs there and the event itself must come at its end.
 */
using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Hosting;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>The turning points of a run, each as a row of screens.</summary>
public sealed class MomentShots : IShotSet
{
    private const int Frames = 6;
    private const int Width = 324;
    private const int Height = 576;
    private const float TitleTime = 5;

    public void Take(Studio studio)
    {
        // This scene needs no trigger: the pictures start as soon as the duel is ready.
        Film(studio, "boss-entrance", UnitType.Boss_SkeletonSoldier, 0.22f, _ => { });
        Film(studio, "boss-fall", UnitType.Boss_Samurai, 0.28f, duel => Wound(duel, duel.Monster, 1));
        Film(studio, "defeat", UnitType.Enemy_Melee_Skeleton, 0.24f, duel => Wound(duel, duel.Hero, 1));
        Film(studio, "level-up", UnitType.Enemy_SpawnTotem, 0.15f, duel =>
            duel.Hero.Get<PlayerExperienceClaimBehaviour>().LevelUpPlayerInTutorial());
        Film(studio, "death-blast", UnitType.Enemy_Range_Beetle, 0.3f, duel => Wound(duel, duel.Monster, 0.5f));
        Film(studio, "victory", UnitType.Boss_Golem, 0.24f, duel =>
        {
            Wound(duel, duel.Monster, 1);
            // The orbs are removed after the kill so that picking up a skill does not interrupt
            // the walk to the exit.
            Scenes.FindAll<PlayerSkillCollectableController>().ForEach(orb => orb.Owner.Destroy());
            // The hero first waits 4 units short of the exit while the room settles for 3 seconds,
            // and only then steps up to it, so that the frames start at the exit.
            duel.Hero.Position = duel.Plan.Spot(Tiles.Exit) + (Directions.Back * 4);
            duel.Host.Seconds(3);
            duel.Hero.Position = duel.Plan.Spot(Tiles.Exit) + Directions.Back;
        });
        Film(studio, "angel-farewell", UnitType.Enemy_SpawnTotem, 0.3f, duel =>
        {
            Wound(duel, duel.Monster, 1);
            UnitObjectsManager.Instance.GetUnit(UnitType.Neutral_Angel)
                .Instantiate(duel.Hero.Position + Directions.Forward, Quaternion.Identity);
            // The button can be tapped only once the angel's screen is open, so the scene waits
            // for it, with a limit of 3 seconds.
            duel.Host.Until(() => IngameUIManager.Instance.angelView.Owner.IsActive, seconds: 3);
            duel.Host.Tap(IngameUIManager.Instance.angelView.returnButton);
        });
    }

    /// <summary>
    /// Lets the duel run for 1.2 seconds and then deals a share of the health the unit has left at
    /// that moment, cut to a whole number. A share of 1 deals all of it; a share of 0.5 on 301
    /// health deals 150.
    /// </summary>
    private static void Wound(Duel duel, SceneObject unit, float share)
    {
        duel.Host.Seconds(1.2f);
        var life = unit.Get<LifeHandler>();
        duel.HoldsFire = false;
        life.TakeDamage((int)(life.CurrentHealth * share), DamageType.Magical, false, false, false);
    }

    private static void Film(Studio studio, string name, UnitType monster, float interval, Action<Duel> begin)
    {
        if (studio.Wants(name))
        {
            var options = new HostOptions { HasDisplay = true };
            using var duel = new Duel(BossRooms.Hall, [monster], UnitQualityType.Elite, options, TitleTime);
            begin(duel);
            studio.Sequence(name, Frames, _ => duel.Host.Seconds(interval), Width, Height);
        }
    }
}
