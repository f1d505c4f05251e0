/*
 * Builds a dropped item that carries the frames and auras of all qualities at once. Each quality
 * has a start and an idle clip that fade out the frames and auras of the others, so the clip being
 * played decides which quality is seen. Names made of a prefix and the quality (Frame_, Aura_,
 * Start_, Idle_) tie objects, clips and animation data together and must match. AddFrame also
 * serves TrophyDisplay, which needs a single frame.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;
using Gloomreach.Content.Units;
using static Gloomreach.Engine.Curves;

namespace Gloomreach.Content.Items;

/// <summary>A dropped item: its picture on a card whose frame shows the quality, more lavishly the better it is.</summary>
public static class DroppedItemTemplate
{
    private const float CardSide = 50;
    private const string Card = "Card";

    /// <summary>
    /// A quality's number is its rank and its index into Inks.Qualities and Frames, so the enum
    /// must count up from 0 in the order of those colours.
    /// </summary>
    private static readonly InventoryItemQualityType[] Qualities = Enum.GetValues<InventoryItemQualityType>();
    private static readonly Sprite[] Frames = [.. Inks.Qualities.Select(FrameIn)];
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Qualities, which
    /// it reads.
    /// </summary>
    private static readonly AnimationClip[] Clips = [.. Qualities.Select(Appear), .. Qualities.Select(Idle)];

    public static Template Item { get; } = new("DroppedItem", item =>
    {
        PickupTemplates.AddTrigger(item);
        item.AddShadow(0.7f);
        SceneObject canvas = item.AddChild("Canvas");
        canvas.Add(new WorldCanvas { Offset = new Vector2(0, 12) });
        SceneObject card = canvas.AddWidget(Card, Place.Sized(CardSide, CardSide));
        foreach (InventoryItemQualityType quality in Qualities)
        {
            AddFrame(card, quality);
            AddAura(item, quality);
        }

        // The picture is added after the frames, so that it lies over them, and starts without a
        // sprite. The player sits on the item itself, above both the card and the auras that its
        // clips address.
        var pickup = item.Add(new PlayerInventoryItemCollectBehaviour
        {
            avatarImage = card.AddImage("Avatar", null, Place.Sized(CardSide - 6, CardSide - 6)),
            skeletonGraphic = item.Add(new KeyframePlayer { Clips = Clips }),
            animationsData =
            [
                .. Qualities.Select(quality => new PlayerInventoryItemCollectBehaviour.AnimationData
                {
                    quality = quality,
                    startAnimationName = $"Start_{quality}",
                    idleAnimationName = $"Idle_{quality}",
                }),
            ],
        });
        pickup.OnCollect.Add(item.AddSoundSlot(SoundController.AssetName.PlayerExperienceGaining).Play);
        item.Add(new CollectBurst { emitters = Particles.Burst(Palette.Gold, 3.5f) });
        // Reads the quality and the picture from the collect behaviour above when the item is
        // collected.
        item.Add(new TrophyDisplay());
    });

    /// <summary>Adds the frame of one quality, centred in its parent.</summary>
    internal static void AddFrame(SceneObject card, InventoryItemQualityType quality)
    {
        int rank = (int)quality;
        SceneObject frame = card.AddWidget($"Frame_{quality}", Place.Sized(CardSide, CardSide));
        if (rank > 0)
        {
            // Rank 1 gives rays 95 across and rank 2 gives 115; rank 0 has none.
            float span = CardSide * (1.5f + (rank * 0.4f));
            frame.AddRays(Inks.Qualities[rank], Place.Sized(span, span));
        }

        if (quality >= InventoryItemQualityType.Rare)
        {
            var points = new BoxSprite(Inks.Qualities[rank].Lighter(0.4f)) { Radius = 3, Edge = Inks.Outline, EdgeWidth = 2 };
            // Turned by 45 degrees, this square shows as four points behind the plate. A rank of 2
            // would make it 46 wide, with corners about 32.5 from the centre, some 7.5 past the
            // plate's edge.
            float side = CardSide - 10 + (rank * 3);
            frame.AddImage("Points", points, Place.Sized(side, side)).Owner.LocalEulerAngles = new Vector3(0, 0, 45);
        }

        // Added last to cover the middle of the rays and points.
        frame.AddImage("Plate", Frames[rank], Place.Sized(CardSide, CardSide));
    }

    /// <summary>
    /// The radii shrink by as much as the layers are inset (12, then 10 at 2, then 7 at 5), which
    /// keeps the rounded corners concentric.
    /// </summary>
    private static Sprite FrameIn(Color color) => new LayeredSprite(
        new BoxSprite(Inks.Outline) { Radius = 12 },
        new SpriteLayer(new BoxSprite(color.Lighter(0.55f), color) { Radius = 10 }, 2),
        new SpriteLayer(new BoxSprite(Inks.Night, color.Darker(0.7f)) { Radius = 7 }, 5))
    { DesignSize = CardSide };

    private static void AddAura(SceneObject item, InventoryItemQualityType quality)
    {
        Color color = Inks.Qualities[(int)quality];
        item.AddEffect($"Aura_{quality}", Emitters.Motes(color, 1.2f, 2 + ((int)quality * 3)))
            .Owner.AddGlow(color.WithAlpha(0.5f), 4.5f);
    }

    private static AnimationClip Appear(InventoryItemQualityType quality) =>
        ShowingOnly(quality, new AnimationClip($"Start_{quality}", 0.5f))
            .Scale(Card, Keys((0, 0), (0.45f, 1.3f + ((int)quality * 0.08f)), (0.75f, 0.92f), (1, 1)))
            .Move(Card, Bounce(0, 42, 0))
            .Turn(Card, Keys((0, 0, 0, -40), (0.6f, 0, 0, 10), (1, 0, 0, 0)));

    /// <summary>
    /// The frame pulses around its full size by 2 percent per rank: rank 0 stays still, while rank
    /// 2 swings between 0.96 and 1.04.
    /// </summary>
    private static AnimationClip Idle(InventoryItemQualityType quality) =>
        ShowingOnly(quality, new AnimationClip($"Idle_{quality}", 1.8f))
            .Move(Card, Wave(0, 4, 0))
            .Scale($"Frame_{quality}", Wave(0.02f * (int)quality, 0.02f * (int)quality, 0, cycles: 2, middle: 1));

    /// <summary>
    /// Relies on Fade changing the clip in place, since the loop drops its result and the same clip
    /// is returned. The wanted quality gets no fade here.
    /// </summary>
    private static AnimationClip ShowingOnly(InventoryItemQualityType quality, AnimationClip clip)
    {
        foreach (InventoryItemQualityType other in Qualities.Where(other => other != quality))
        {
            clip.Fade($"Frame_{other}", Hold(0, 0, 0)).Fade($"Aura_{other}", Hold(0, 0, 0));
        }

        return clip;
    }
}
