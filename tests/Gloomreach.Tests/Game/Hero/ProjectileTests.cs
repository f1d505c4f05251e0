/*
 * Follows projectiles from the shot to what they leave behind. The first two tests let the hero
 * fire at foes placed around him, and the last throws a bomb by hand, so that its damage and path
 * are known.
 */
using Gloomreach.Content.Units;

namespace Gloomreach.Tests.Game.Hero;

public sealed class ProjectileTests
{
    [Theory]
    [InlineData(UnitRaceType.Undead, 60, 25)]
    [InlineData(UnitRaceType.Golem, 60, 20)]
    [InlineData(UnitRaceType.Golem, 10, 20)]
    public void AShotHitsOnceAtAnyFrameRateAndAddsOnlyItsVictimsRaceBonus(UnitRaceType race, float framesPerSecond, int expected)
    {
        using var fight = new Fight(framesPerSecond: framesPerSecond);
        // The skeleton is undead, so the 5 raise the shot to 25 in the first case, while a bonus
        // against golems leaves it at 20.
        fight.Hero.Get<PlayerEquipmentBehaviour>().AdditionalDamageToRaces[race] = 5;
        Foe bystander = fight.AddFoe(0, -2, joinsFight: false);
        Foe foe = fight.AddFoe(0, 2.5f);

        fight.Host.Until(() => foe.Hits.Count > 0);
        // Half a cooldown is time enough for the same shot to hit twice, but not for the next one
        // to be fired and land.
        fight.Host.Seconds(Fight.Cooldown / 2);

        Assert.Equal([expected], foe.Hits);
        Assert.Empty(bystander.Hits);
    }

    [Fact]
    public void ShotsAndTheirEffectsLeaveNothingBehind()
    {
        using var fight = new Fight();
        fight.Take(SkillType.Ricoshet, SkillType.Splash, SkillType.Bounce, SkillType.BackAttack);
        fight.AddFoe(0, 5);
        fight.AddFoe(3, 7);
        fight.AddWall(0, -3);
        fight.FireOnce();
        fight.Host.Seconds(3);
        // Counted after a first volley, so that anything made once and kept is already included.
        int roots = Scenes.Active.Roots.Count;

        fight.FireOnce();
        fight.Host.Seconds(3);

        Assert.Equal(roots, Scenes.Active.Roots.Count);
        // The table's entry is shared by the shots, so none of them may write its own scale into
        // it.
        Assert.Equal(Vector3.One, SettingsManager.Instance.projectiles.GetConfig(ProjectileType.Player).scale);
    }

    [Fact]
    public void ALobbedBombComesDownOnItsTargetAndItsFireBurnsOnlyTheHero()
    {
        using var fight = new Fight(tables: settings => settings.character.invulnerabilityTime = 3);
        Foe foe = fight.AddFoe(1.8f, 0, joinsFight: false);
        Template bomb = new ShotBuilder(ProjectileType.DemolitionistCanopyBomb, Color.White).Lob(3, alwaysHasFireArea: true);
        SceneObject thrown = bomb.Instantiate(fight.Hero.Position + new Vector3(0, 1, -9), Rotations.Euler(-45, 0, 0));
        thrown.Get<ProjectileController>().Init(new ProjectileInitData
        {
            config = new ProjectileConfig { prefab = bomb, lifeTime = 9, scale = Vector3.One },
            damage = 101,
        });

        thrown.Get<ProjectileCanopyPhysicsBehaviour>().SetPhysicsParameters(fight.Hero, 315);
        // As long as the bomb's lifetime, so the fire is also over when the checks run.
        fight.Host.Seconds(9);

        // The bomb's own 101 and another 50 leave 849 health. The foe stands just 1.8 away and
        // must lose nothing.
        Assert.Equal(Fight.HeroHealth - 101 - 50, fight.HeroLife.CurrentHealth);
        Assert.Empty(foe.Hits);
        Assert.Null(Scenes.Find<ProjectileCanopyBombAOEBehaviour>());
    }
}
