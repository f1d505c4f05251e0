/*
 * Stands a monster far from the hero, beside him and in front of him, and checks that its health
 * bar and damage numbers give way to his figure and his bar.
 */
using Gloomreach.Content.Units;
using Gloomreach.Tests.Game.Enemies;

namespace Gloomreach.Tests.Game.Hero;

public sealed class HealthBarTests
{
    [Fact]
    public void InACrowdTheHeroHisBarAndHisHealthStayInSight()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_Melee_Skeleton, distance: 12, options: new HostOptions { HasDisplay = true });
        // The hero must not shoot, or his hits would throw numbers of their own.
        duel.HoldsFire = true;
        WorldCanvas heroBar = duel.Hero.RequireChild(UnitGauges.HealthBarName).Get<WorldCanvas>();
        WorldCanvas monsterBar = duel.Monster.RequireChild(UnitGauges.HealthBarName).Get<WorldCanvas>();
        var hero = heroBar.Owner.Get<HeroFigureLabel>();

        // Beside the hero a monster's bar covers his bar; in front of him, his figure.
        foreach (Vector3? offset in (Vector3?[])[null, Directions.Right * 0.3f, Directions.Back * 1.6f])
        {
            if (offset is { } beside)
            {
                duel.Monster.Position = duel.Hero.Position + beside;
            }

            duel.Monster.Hurt(1);
            duel.Host.Seconds(0.4f);
            // Far away the monster's bar may show fully, with an opacity from 0.5 to 1. Close to
            // the hero it must fade to 0.5 or less.
            float most = offset is null ? 1 : 0.5f;
            Assert.InRange(monsterBar.Opacity, most - 0.5f, most);
            Assert.Equal(1, heroBar.Opacity);

            // A number keeps off the hero where it can, and fades where it cannot.
            var number = Scenes.FindAll<HeroClearance>().Single(clearance => clearance.Owner != monsterBar.Owner).label;
            Assert.True(!number.Overlaps(hero, Camera.Main) || number.Canvas.Opacity <= 0.5f);
            // Gives the number time to go, since Single in the next round fails if an old one is
            // still there.
            duel.Host.Seconds(0.5f);
        }

        // The hero's bar must be drawn after the others, so its sort order is above theirs.
        Assert.All(Scenes.FindAll<WorldCanvas>(), canvas => Assert.True(canvas == heroBar || canvas.SortOrder < heroBar.SortOrder));
    }
}
