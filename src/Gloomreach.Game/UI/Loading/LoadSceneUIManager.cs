/*
 * Measures loading progress every frame, moves the slider to it and swaps the phrase the first
 * time it passes one half. OnStart decides how progress is measured: if the settings were not
 * loaded yet, their download counts for half of the bar, otherwise the scene alone fills it.
 */
namespace Gloomreach.UI.Loading;

/// <summary>The loading screen: a progress bar and a phrase that changes once, halfway.</summary>
public sealed class LoadSceneUIManager : Component
{
    private const float PhraseChangeProgress = 0.5f;

    public required Slider loadingSlider;
    public required TextController phraseText;
    public List<string> phrases = [];

    private bool isPhraseInited;
    private int lastPhraseIndex;
    private bool firstLoad;
    private WebConfigLoader? webConfigLoader;

    protected override void OnCreate()
    {
        loadingSlider.Fill(0, 1);
        if (phrases.Count > 0)
        {
            lastPhraseIndex = Rng.Range(0, phrases.Count);
        }

        ShowNextPhrase();
    }

    protected override void OnStart()
    {
        firstLoad = !SettingsManager.Instance.settingsAreLoaded;
        webConfigLoader = SettingsManager.Instance.Find<WebConfigLoader>();
    }

    protected override void OnFrame()
    {
        loadingSlider.Value = MeasureProgress();
        if (!isPhraseInited && loadingSlider.Value > PhraseChangeProgress)
        {
            isPhraseInited = true;
            ShowNextPhrase();
        }
    }

    private float MeasureProgress()
    {
        var sceneProgress = SceneLoadManager.Instance.LoadingProgress;
        if (!firstLoad)
        {
            return sceneProgress;
        }

        // With 3 of 4 settings loaded and the scene at 0.5, the bar shows (0.75 + 0.5) / 2 =
        // 0.625. It stays at 0 until the count of settings is known, which also avoids dividing by
        // zero.
        return webConfigLoader is { settingsToLoadCount: > 0 } loader
            ? (((float)loader.settingsLoadedCount / loader.settingsToLoadCount) + sceneProgress) / 2
            : 0;
    }

    private void ShowNextPhrase()
    {
        if (phrases.Count > 0)
        {
            phraseText.ApplyText(phrases[lastPhraseIndex]);
            lastPhraseIndex = (lastPhraseIndex + 1) % phrases.Count;
        }
    }
}
