using Gloomreach.Content.Screens;
using static Gloomreach.Engine.Curves;

namespace Gloomreach.Content.Items;

/// <summary>Holds a collected item up for a moment: one from a chest reaches the hero too quickly to be seen.</summary>
public sealed class TrophyDisplay : Component
{
    private const float Seconds = 1.4f;
    private const string Card = "Card";

    private static readonly AnimationClip[] Rise =
    [
        new AnimationClip(nameof(Rise), Seconds)
            // Above the hero's health bar, which would otherwise be hidden behind the card.
            .Move(Card, Keys((0, 0, 0, 0), (0.25f, 0, 150, 0), (1, 0, 172, 0)))
            .Scale(Card, Keys((0, 0.6f), (0.2f, 1.35f), (0.3f, 1.2f), (0.82f, 1.2f), (1, 0))),
    ];

    protected override void OnCreate() => Listen(Get<PickupController>().OnCollect, Show);

    private void Show()
    {
        var item = Get<PlayerInventoryItemCollectBehaviour>();
        var trophy = new SceneObject("Trophy") { Position = Owner.Position };
        trophy.Add(new WorldCanvas());
        SceneObject card = trophy.AddWidget(Card, Place.Sized(0, 0));
        DroppedItemTemplate.AddFrame(card, item.quality);
        card.AddImage("Avatar", item.avatarImage.Sprite, Place.Sized(item.avatarImage.Rect.Size.X, item.avatarImage.Rect.Size.Y));
        trophy.Add(new KeyframePlayer { Clips = Rise, AutoPlay = nameof(Rise), AutoPlayLoops = false });
        trophy.Spawn().Destroy(Seconds);
    }
}
