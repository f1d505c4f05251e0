/*
 * Paints a night scene of moon, crags and tower, and uses it in two ways. Build makes it a scene
 * of its own, with a progress bar and phrases driven by LoadSceneUIManager, while AddCover hides
 * it inside another canvas until it is needed. Both go through AddScenery, which layers the
 * picture from back to front and returns a column for the captions.
 */
using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The picture between scenes. It is all widgets, so that it shows before any model has been built.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// The phrases are text keys numbered from 1, LoadingPhrase1 to LoadingPhrase6, so a higher
    /// count needs a text for each new key.
    /// </summary>
    private const int PhraseCount = 6;
    private const int SparkCount = 26;

    private static readonly Sprite Sky = new BoxSprite(Color.Hex(0x150F2E), Color.Hex(0x3A2273));
    private static readonly Sprite Moon = new BoxSprite(Color.Hex(0xE9DEFF), Color.Hex(0x9272E8)) { Radius = BoxSprite.Round };
    private static readonly Sprite Spark = Badges.Flat(Figures.Sparkle);

    /// <summary>
    /// Half an outline, from the spire down to the base, which Mirrored completes. It spans 10 by
    /// 11 units and is drawn at 300 by 330, so it keeps its proportions.
    /// </summary>
    private static readonly Sprite Tower = Badges.Flat(new FigureBuilder()
        .Mirrored(
            (0, 10), (1.5f, 6.2f), (1.05f, 6.2f), (1.05f, 4.6f), (1.5f, 4.2f), (1.5f, 2), (2.2f, 2),
            (2.2f, 2.5f), (2.7f, 2.5f), (2.7f, 3.6f), (2.4f, 3.6f), (3.4f, 6), (4.4f, 3.6f), (4.1f, 3.6f),
            (4.1f, 0.4f), (5, -1), (0, -1))
        .Hole((0, 5.4f), (0.32f, 4.9f), (0.32f, 3.9f), (-0.32f, 3.9f), (-0.32f, 4.9f))
        .Build());

    /// <summary>
    /// 10 wide and 3.7 high, which is where the 0.37 in OnHorizon comes from; change both together.
    /// </summary>
    private static readonly Sprite Crag = Badges.Flat(new FigureBuilder()
        .Polygon(
            (-5, 0), (-3.4f, 1.5f), (-2.6f, 1.3f), (-1, 3.2f), (-0.4f, 2.9f), (0.3f, 3.7f), (1.9f, 1.7f),
            (2.7f, 2), (5, 0))
        .Build());

    public static void Build(Scene scene)
    {
        SceneObject canvas = scene.Add("LoadingScreen").Add(new Canvas()).Owner;
        SceneObject column = AddScenery(canvas);
        column.AddText("Caption", TextStyle.Small.Sized(18).In(Inks.MutedText), Place.Bottom(40, 26), "Loading")
            .With(new Sway { Fade = 0.5f, Period = 1.2f });
        // The pieces stack upwards without touching: the caption ends at 40 + 26 = 66, the bar
        // runs from 76 to 106, and the phrase starts at 122.
        canvas.Add(new LoadSceneUIManager
        {
            loadingSlider = column.AddBar("Progress", Inks.Gold, Place.Bottom(76, 30, sides: 50)),
            phraseText = column.AddText(
                "Phrase", TextStyle.Body.Sized(22) with { IsOutlined = true }, Place.Bottom(122, 90, sides: 40)),
            phrases = [.. Enumerable.Range(1, PhraseCount).Select(number => $"LoadingPhrase{number}")],
        });
    }

    /// <summary>The same picture as a hidden cover for another scene.</summary>
    public static SceneObject AddCover(SceneObject canvas)
    {
        SceneObject cover = canvas.AddWidget("LoadingCover").Hidden();
        AddScenery(cover).AddText("Caption", TextStyle.Strong, Place.Bottom(110, 40, sides: 40), "EnteringDungeon");
        return cover;
    }

    private static SceneObject AddScenery(SceneObject parent)
    {
        // Measured from the middle of the screen; the crags, the tower and the ground all hang on
        // it.
        const float Horizon = -190;
        SceneObject sky = parent.AddPlate("Sky", Sky);
        for (int i = 0; i < SparkCount; i++)
        {
            float size = 8 + 12 * Noise.Hash(i, 2);
            // Heights start at 0.4 of the sky, which keeps the stars off the ground. Hashes of the
            // index stand in for random numbers, so the sky is the same each time.
            var spot = new Vector2(Noise.Hash(i, 0), 0.4f + 0.6f * Noise.Hash(i, 1));
            sky.AddImage("Star", Spark, Place.Around(spot, 0, 0, size, size), Inks.SoftText.WithAlpha(0.7f))
                .With(new Sway { Fade = 0.8f, Swell = 0.2f, Phase = Noise.Hash(i, 3) });
        }

        sky.AddImage("Halo", Skin.Glow, Place.At(Anchor.Center, 0, 0, 760, 760), Inks.Violet.WithAlpha(0.6f));
        sky.AddImage("Moon", Moon, Place.At(Anchor.Center, 0, 10, 300, 300));
        for (int i = -3; i <= 3; i++)
        {
            // Shifted by half a step of 330, and at least 430 wide, so neighbours overlap into an
            // unbroken ridge.
            sky.AddImage("FarCrag", Crag, OnHorizon(i * 330 - 165, 430 + 120 * Noise.Hash(i, 4)), Color.Hex(0x271A55));
        }

        sky.AddImage("Tower", Tower, Place.At(Anchor.Center, 0, Horizon + 210, 300, 330), Inks.Night);
        for (int i = -3; i <= 3; i++)
        {
            // The middle crag is wider, 460 by about 170, and hides the foot of the tower, which
            // was drawn before it.
            sky.AddImage("Crag", Crag, OnHorizon(i * 290, i == 0 ? 460 : 280 + 90 * Noise.Hash(i, 5)), Inks.Night);
        }

        // Covers the lower half of the screen from 188 below the middle, 2 above the horizon, so
        // no seam shows under the crags.
        sky.AddImage("Ground", null, Place.Fill(new Insets(0, -Horizon - 2, 0, 0)) with { AnchorMax = Anchor.Right }, Inks.Night);
        sky.AddImage("Logo", Logo.Picture, Place.At(Anchor.Center, 0, 310, Logo.Size.X * 8.6f, Logo.Size.Y * 8.6f));
        return parent.AddWidget("Column", Place.Column(Canvas.ReferenceSize.X));

        static Place OnHorizon(float x, float width) =>
            Place.At(Anchor.Center, x, Horizon, width, width * 0.37f) with { Pivot = Anchor.Bottom };
    }
}
