/*
 * Builds the two curse units and lists each with its unit type. The reaper is a trigger sphere
 * driven by DeathUnitController, which also receives the omen template as its teleport effect. The
 * artillery piece has life, a weapon and sounds, and its mortar is shared by the weapon control
 * and the sound behaviour. Both get a character, an animation controller and a minimap marker.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Units;

/// <summary>The two units that curses set on the hero. They have no solid body, so nothing can stop them.</summary>
public static class CurseTemplates
{
    private const float ReaperReach = 0.7f;

    private static readonly Template ReaperOmen = new("ReaperOmen", omen =>
    {
        omen.AddDecal(SpriteShape.Zone, Palette.HostileRed.WithAlpha(0.8f), 4.4f, isAdditive: false);
        omen.AddDecal(SpriteShape.Runes, Palette.HostileMagenta, 4).Spin = 140;
        omen.AddEffect("Gloom", Gloom(1.4f), Emitters.Motes(Palette.HostileMagenta, 1.8f, 24));
    });

    /// <summary>
    /// The type in each entry has to match the unitType that its build method writes into
    /// UnitElement.
    /// </summary>
    public static IReadOnlyList<UnitObjectsManager.UnitObjectData> All { get; } =
    [
        new(UnitType.Enemy_Death, new Template(nameof(UnitType.Enemy_Death), DeathChaser)),
        new(UnitType.Enemy_Artillery, new Template(nameof(UnitType.Enemy_Artillery), Artillery)),
    ];

    /// <summary>
    /// Shared by the omen, at size 1.4, and the reaper, at size 1, so a change here alters both.
    /// </summary>
    private static Emitter Gloom(float size) =>
        Emitters.Puffs(Palette.Night.WithAlpha(0.55f), 0, size) with { Rate = 9, OutwardSpeed = (0.5f, 1.5f), FadeIn = 0.3f };

    private static void DeathChaser(SceneObject unit)
    {
        // Neither the hero's SightMask nor his shot lane includes this layer, so his side does not
        // take aim at the reaper.
        unit.Layer = Layers.IgnoreRaycast;
        unit.Add(new UnitElement { unitType = UnitType.Enemy_Death, unitRaceType = UnitRaceType.Undead });
        unit.Add(new CharacterAnimationController
        {
            animator = unit.AddCharacter(UnitType.Enemy_Death).Animator,
            isMoving = true,
        });
        unit.Add(new SphereCollider { Radius = ReaperReach, Center = Directions.Up, IsTrigger = true });
        unit.Add(new DeathUnitController { teleportSpawnEffect = ReaperOmen });
        // The glow on the floor is 0.7 * 3 = 2.1 across, while the trigger measures 1.4, so the
        // warning reaches beyond the touch.
        unit.AddDecal(SpriteShape.Zone, Palette.HostileRed.WithAlpha(0.7f), ReaperReach * 3, isAdditive: false).Pulse = 0.06f;
        // Puffs left behind stay where they were emitted and form a trail as the reaper moves.
        unit.AddEffect("Gloom", Gloom(1) with { IsLeftBehind = true });
        MinimapMarkers.Add(unit, MinimapElementType.EnemyDeah);
    }

    private static void Artillery(SceneObject unit)
    {
        unit.Add(new UnitElement { unitType = UnitType.Enemy_Artillery, unitRaceType = UnitRaceType.Building });
        unit.Add(new LifeHandler());
        var animation = unit.Add(new CharacterAnimationController
        {
            animator = unit.AddCharacter(UnitType.Enemy_Artillery).Animator,
        });
        // Sits on a child of its own and is kept in a variable, as the voice below needs this same
        // weapon to go with its shot sound.
        var mortar = unit.AddChild("Mortar").Add(new WeaponEnemyArtilleryBehaviour
        {
            weaponType = WeaponType.DemolitionistArtileryAttack,
        });
        unit.Add(new WeaponControlSystem { availableWeapons = [mortar], animationController = animation });
        unit.Add(new ArtilleryUnitController());
        MinimapMarkers.Add(unit, MinimapElementType.Enemy);

        SceneObject voice = unit.AddChild("Sounds");
        voice.Add(new EnemyRangeDemolitionistSoundBehaviour
        {
            weaponBehaviour = mortar,
            shotSound = voice.AddSoundSlot(SoundController.AssetName.MonsterShot2),
            deathSound = voice.AddSoundSlot(SoundController.AssetName.MonsterDeath),
        });
    }
}
