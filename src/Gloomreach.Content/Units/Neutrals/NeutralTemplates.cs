/*
 * Builds the templates of the merchant and the angel from two shared helpers. AddFigure puts the
 * marker, floor decals, glitter and greeting on the unit itself and hangs the character on the
 * unit or on a given holder; AddZone adds a child with a trigger box and the behaviour that refers
 * to it. Each template then adds its own controller and effects. The merchant also gets a hidden
 * speech bubble, the angel an Ascension that lifts her holder once her zone has been triggered.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Icons;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Units;

/// <summary>The merchant and the angel. Neither is solid: the angel appears wherever the hero happens to stand.</summary>
public static class NeutralTemplates
{
    private const float ZoneSide = 3.4f;
    private const float ZoneHeight = 3;

    public static Template Merchant { get; } = new(nameof(UnitType.Neutral_Merchant), merchant =>
    {
        CharacterModel model = AddFigure(merchant, UnitType.Neutral_Merchant, MinimapElementType.Merchant, Palette.Gold);
        merchant.Add(new MerchantController { spawnEffect = merchant.AddIdleEffect("Farewell", PackingUp()) });
        // Finds the MerchantController on its own object when destroyed, so both must sit on the
        // merchant's root.
        merchant.Add(new VanishingAct());
        AddZone(merchant, zone => new MerchantTriggerZoneBehaviour { triggerZone = zone });
        merchant.Add(new MerchantTutorialBubbleUIController { bubbleImage = AddBubble(merchant, model.Height) });
    });

    public static Template Angel { get; } = new(nameof(UnitType.Neutral_Angel), angel =>
    {
        // The figure hangs on a holder of its own, so that she can rise while her light stays on the floor.
        SceneObject figure = angel.AddChild("Figure");
        // Only the character goes under the holder. Ascension overwrites the holder's local
        // position and scale, so it must start at the origin and at scale 1, or the angel would
        // jump.
        AddFigure(angel, UnitType.Neutral_Angel, MinimapElementType.Angel, Palette.FireCore, figure);
        angel.AddEffect("Light", Emitters.Pillar(Palette.FireCore.WithAlpha(0.07f), 4) with
        {
            Burst = 0,
            Rate = 1.5f,
            Life = 2,
            FadeIn = 0.4f,
        });
        angel.Add(new AngelController { spawnEffect = angel.AddEffect("Descent", Particles.Teleport(Palette.FireCore)) });
        // AddZone returns the base type but hands back the very object the delegate made, so the
        // cast holds. Ascension needs the concrete type to read isTriggered.
        var zone = (AngelTriggerZoneBehaviour)AddZone(angel, zone => new AngelTriggerZoneBehaviour { triggerZone = zone });
        angel.Add(new Ascension { figure = figure, zone = zone });
    });

    private static CharacterModel AddFigure(
        SceneObject unit, UnitType type, MinimapElementType marker, Color light, SceneObject? figure = null)
    {
        unit.Add(new UnitElement { unitType = type });
        MinimapMarkers.Add(unit, marker);
        unit.AddDecal(SpriteShape.Glow, light.WithAlpha(0.35f), 6.5f);
        unit.AddDecal(SpriteShape.Runes, light.WithAlpha(0.6f), ZoneSide + 1).Spin = 18;
        unit.AddEffect("Glitter", Particles.Sparkle(light, 1.8f));
        CharacterModel model = (figure ?? unit).AddCharacter(type);
        // Sits on the unit rather than the holder, so the distance to the hero is measured from
        // the floor even while the figure rises.
        unit.Add(new Greeting { animator = model.Animator });
        return model;
    }

    private static NeutralTriggerZoneBehaviour AddZone(
        SceneObject unit, Func<BoxCollider, NeutralTriggerZoneBehaviour> behaviour)
    {
        // The collider is added first, because the behaviour is built around it. It starts
        // disabled, so it triggers nothing until it is enabled. Centred at 1.5, its height of 3
        // spans from the floor up.
        SceneObject zone = unit.AddChild("Zone");
        zone.Layer = Layers.Pickups;
        return zone.Add(behaviour(zone.Add(new BoxCollider
        {
            IsTrigger = true,
            Enabled = false,
            Size = new Vector3(ZoneSide, ZoneHeight, ZoneSide),
            Center = new Vector3(0, ZoneHeight / 2, 0),
        })));
    }

    private static Emitter[] PackingUp() =>
    [
        Emitters.Runes(Palette.Gold, 4.5f) with { Life = 1.5f },
        Emitters.Rising(SpriteShape.Star, Palette.Gold, 14, 1.5f) with { Duration = 1, Area = EmitterArea.Ring, Orbit = 300 },
    ];

    private static SceneObject AddBubble(SceneObject merchant, float height)
    {
        SceneObject bubble = merchant.AddChild("Bubble", new Vector3(0, height, 0));
        bubble.Add(new WorldCanvas { Offset = new Vector2(0, 74) });
        // Turned by 45 degrees, the 18-unit square reaches about 12.7 from its centre. Set 22
        // below the middle of a balloon whose half height is 24, it shows as a point almost 11
        // units long.
        SceneObject tail = bubble.AddPlate(
            "Tail", new BoxSprite(Palette.Parchment) { Radius = 3 }, Place.Around(Anchor.Center, 0, -22, 18, 18));
        tail.LocalEulerAngles = new Vector3(0, 0, 45);
        bubble.AddImage("Balloon", new BoxSprite(Palette.White, Palette.Parchment) { Radius = 16 }, Place.Sized(62, 48));
        bubble.AddImage("Wares", UiIcons.Coin, Place.Sized(36, 36));
        bubble.SetActive(false);
        return bubble;
    }
}
