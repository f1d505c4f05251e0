using Gloomreach.Content.Units;
using Gloomreach.Tests.Game.Enemies;

namespace Gloomreach.Tests.Game.Hero;

public sealed class HealthBarTests
{
    [Fact]
    public void InAMeleeTheHerosBarStaysOnTopAndAMonstersBarFadesWhereItCoversIt()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_Melee_Skeleton, distance: 12, options: new HostOptions { HasDisplay = true });
        duel.HoldsFire = true;
        SceneObject heroBar = duel.Hero.RequireChild(UnitGauges.HealthBarName);
        SceneObject monsterBar = duel.Monster.RequireChild(UnitGauges.HealthBarName);
        Assert.True(heroBar.Get<WorldCanvas>().SortOrder > monsterBar.Get<WorldCanvas>().SortOrder);

        duel.Host.Seconds(0.5f);
        Assert.All(monsterBar.Children, part => Assert.Equal(1, part.Tint.A));

        duel.Monster.Position = duel.Hero.Position + (Directions.Right * 0.3f);
        duel.Host.Seconds(0.5f);
        Assert.All(monsterBar.Children, part => Assert.InRange(part.Tint.A, 0, 0.5f));
        Assert.All(heroBar.Children, part => Assert.Equal(1, part.Tint.A));
    }
}
