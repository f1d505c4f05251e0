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

        survey.Visit(Resources.Load<Template>(ObstacleDestructionController.DestroyEffectPath)!);

        var texts = SettingsManager.Instance.localization.english;
        var faults = survey.Gaps.Concat(survey.Components.SelectMany(component => FaultsOf(component, texts))).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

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

    private static IEnumerable<string> MissingClips(Component user, KeyframePlayer player, params string?[] names) =>
        names.OfType<string>().Except(player.Clips.Select(clip => clip.Name)).Select(name => $"{user}: no animation \"{name}\"");
}
