/*
 * Collects the draw list of a frame for each of the hero's looks and checks that the silhouette
 * seen through a crowd belongs to his parts alone.
 */
using Gloomreach.Tests.Game.Enemies;

namespace Gloomreach.Tests.Game.Hero;

public sealed class SilhouetteTests
{
    [Fact]
    public void TheHeroAloneShowsThroughACrowdWholeAndInEveryLook()
    {
        var display = new HostOptions { HasDisplay = true };
        using Duel duel = Duels.Against(UnitType.Enemy_Melee_Skeleton, distance: 3, options: display);
        duel.HoldsFire = true;
        var looks = duel.Hero.Get<PlayerInvulnerabilityBehaviour>();
        // Draws carry no owner that is used here, so the hero's are recognised by their meshes.
        HashSet<Mesh> hisMeshes = [.. duel.Hero.FindAllInChildren<MeshRenderer>().Select(part => part.Mesh!)];

        foreach (Action look in (Action[])[() => { }, looks.EnableInvulnerability, () => looks.SetGhostWalk(true)])
        {
            // Looks are not undone between rounds, so the ghost walk is tried on top of the
            // invulnerability.
            look();
            duel.Host.Frame();
            var list = new DrawList();
            RenderWorld.Current.Collect(Camera.Main, aspect: 9f / 16, list);
            List<MeshDraw> his = [.. list.Meshes.Where(draw => hisMeshes.Contains(draw.Mesh))];
            // Needed because Assert.All passes on an empty list.
            Assert.NotEmpty(his);
            Assert.All(his, draw => Assert.True(Silhouettes.Has(draw) && Silhouettes.ColorOf(draw).A > 0.3f));
            // Equal counts mean that no draw outside the hero's has a silhouette.
            Assert.Equal(his.Count, list.Meshes.Count(draw => Silhouettes.Has(draw)));
        }
    }
}
