/*
 * Builds scenes inside a GameHost, sends a ContentSurvey through them from their roots and judges
 * what it brings back. The first test joins the survey's gaps with the faults that FaultsOf finds
 * in single components, such as a text key or clip name that leads nowhere. The second compares
 * values from scenes and settings tables with the ranges that play needs. Both create the host
 * before they read the managers' singletons.
 */
using Gloomreach.Content.Layouts;
using Gloomreach.Tests.Game.Enemies;

namespace Gloomreach.Tests.Content;

/// <summary>Builds every scene, layout, pattern, screen and template, and names the object and field of whatever is missing.</summary>
public sealed class SceneContentTests
{
    [Fact]
    public void EveryReferenceTextSoundAndAnimationIsThere()
    {
        using var host = new GameHost(new HostOptions { Deployment = new Deployment { EnableConsole = true } });
        var survey = new ContentSurvey();
        string[] scenes = [SceneNames.Startup, SceneNames.Loading, SceneNames.MainMenu, SceneNames.Game];
        foreach (var root in scenes.SelectMany(name => host.Application.Scenes.Build(name).Roots))
        {
            survey.Visit(root);
        }

        // This template is loaded by its path and not named by a field, so it is handed to the
        // survey on its own.
        survey.Visit(Resources.Load<Template>(ObstacleDestructionController.DestroyEffectPath)!);

        var texts = SettingsManager.Instance.localization.english;
        var faults = survey.Gaps.Concat(survey.Components.SelectMany(component => FaultsOf(component, texts))).ToList();
        // The limit of 40 shortens only the message; a single fault fails the test.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    /// <summary>The rules leave these to the scene, and their defaults would not play.</summary>
    [Fact]
    public void TheScenesCarryTheValuesThatPlayTakesForGranted()
    {
        using var host = new GameHost(new HostOptions());
        var survey = new ContentSurvey();
        foreach (string scene in new[] { SceneNames.Startup, SceneNames.Game })
        {
            foreach (SceneObject root in host.Application.Scenes.Build(scene).Roots)
            {
                survey.Visit(root);
            }
        }

        SettingsManager tables = SettingsManager.Instance;
        float smallMap = survey.Components.OfType<MinimapViewUIController>().Single().minimapRect.Size.X;
        // Size to gain divided by size per step gives the number of steps, and Time.Step turns
        // that into seconds. For example, 300 units at 20 per step take 15 steps, or 0.3 seconds
        // with a step of 0.02.
        float mapOpening = (tables.minimap.minimapFullSize.X - smallMap) / tables.minimap.minimapScalingSpeed * Time.Step;
        Vector3 room = LayoutCatalogue.All[0].Rooms[0].Shape.Size;

        Assert.Equal(SceneNames.MainMenu, survey.Components.OfType<SceneLoadManager>().Single().sceneToLoad);
        Assert.Equal(60, survey.Components.OfType<PerformanceOptimizer>().Single().targetFPS);
        Assert.True(tables.ignoreWebConfigs);
        Assert.InRange(mapOpening, 0.2f, 0.4f);
        Assert.All(
            survey.Components.OfType<MinimapItemPrefabUIController>(),
            marker => Assert.InRange(marker.updateTime, 0.02f, 0.08f));
        // The attack distance is taken as a share of the first room's longer side: with a side of
        // 20 it has to lie between 7 and 13.
        Assert.InRange(tables.character.distanceToAttack / MathF.Max(room.X, room.Z), 0.35f, 0.65f);
        Assert.All(
            Duels.Monsters,
            monster => Assert.True(TopOfBody(monster) >= 2.5f, $"{monster} is too short for the sight line"));
    }

    // The hero's sight line rises to a height of 2 at its target, so every body must reach above it.
    private static float TopOfBody(UnitType monster)
    {
        SceneObject unit = UnitObjectsManager.Instance.GetUnit(monster).Build();
        // Takes the highest top among the solid colliders on the unit's root object, then applies
        // the unit's scale. A capsule centred at 1 with height 2 and a scale of 1.5 reaches (1 +
        // 1) * 1.5 = 3. Other collider kinds count as 0, and a unit without a solid collider makes
        // Max throw.
        return unit.Components.OfType<Collider>().Where(collider => !collider.IsTrigger).Max(collider => collider switch
        {
            CapsuleCollider capsule => capsule.Center.Y + (capsule.Height / 2),
            BoxCollider box => box.Center.Y + (box.Size.Y / 2),
            SphereCollider ball => ball.Center.Y + ball.Radius,
            _ => 0,
        } * unit.LocalScale.Y);
    }

    /// <summary>
    /// The first matching arm wins, so a text controller with an unknown key is reported for its
    /// key and not checked for a label. One without a key goes straight to the label check.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Component component, IReadOnlyDictionary<string, string> texts) => component switch
    {
        TextController { localizationLabel: { Length: > 0 } key } when !texts.ContainsKey(key) => [$"{component}: no text \"{key}\""],
        TextController when component.Find<Label>() is null => [$"{component}: no label"],
        SoundController when component.Find<AudioSource>() is null => [$"{component}: no audio source"],
        KeyframePlayer player => MissingClips(component, player, player.AutoPlay),
        SkeletalFogOfWarElementController fog => MissingClips(fog, fog.skeletonGraphic, [fog.animationName, .. fog.rndAnimations]),
        PlayerInventoryItemCollectBehaviour item => item.animationsData.SelectMany(
            row => MissingClips(item, item.skeletonGraphic, row.startAnimationName, row.idleAnimationName)),
        TrapSkeletalAnimationController trap =>
            MissingClips(trap, trap.skeletonAnimation, trap.idleLoopAnimationName, trap.detonationAnimationName),
        _ => [],
    };

    /// <summary>
    /// OfType drops names that are null, so an animation left unset is no fault, and Except reports
    /// a repeated name once.
    /// </summary>
    private static IEnumerable<string> MissingClips(Component user, KeyframePlayer player, params string?[] names) =>
        names.OfType<string>().Except(player.Clips.Select(clip => clip.Name)).Select(name => $"{user}: no animation \"{name}\"");
}
