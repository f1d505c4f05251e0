/*
 * Plays scripted visits to dungeon layouts and checks what rooms give out: keys, skill orbs, a
 * pressed button, angels and chests. Each test opens its own LayoutVisit, moves the hero through
 * it by room plan, and reads the outcome from the shared managers or the scene. Settings that must
 * hold while the rooms are built go in through the arrange callback, while effects are set on the
 * running game before the rooms concerned are entered or cleared.
 */
using Gloomreach.Content.Layouts;
using static Gloomreach.Playtest.Hosting.LayoutVisit;

namespace Gloomreach.Tests.Game.Dungeon;

public sealed class RoomRewardTests
{
    private static readonly LayoutPlan Crypt = Catacombs.Plan;

    [Fact]
    public void AKeyStaysInItsFieldUntilItsGuardsAreDead()
    {
        // The hero stands on the same spot before and after the clearing, so only the guards'
        // deaths can account for the count going from 0 to 1.
        using var visit = new LayoutVisit(Crypt);
        RoomPlan shrine = Crypt["Shrine"];
        visit.Host.Seconds(1);
        visit.Enter(shrine);
        visit.StandAt(shrine.Spot(Tiles.Key));
        Assert.Equal(0, GameManager.Instance.RedKeysCount);

        visit.Clear(shrine);
        visit.StandAt(shrine.Spot(Tiles.Key));
        Assert.Equal(1, GameManager.Instance.RedKeysCount);
    }

    [Fact]
    public void ASecretRoomsOrbWaitsThereForTheFightToBeWon()
    {
        RoomPlan champions = TyrantsTomb.Plan["Champions"];
        using var visit = new LayoutVisit(TyrantsTomb.Plan);
        visit.Host.Seconds(1);
        Assert.Equal(0, GameManager.Instance.SkillsDropManager.skillsDroppedCount);

        DungeonRoomController room = visit.Enter(champions);
        visit.Host.Seconds(0.5f);
        // Entering alone makes the orb appear. Its position is flattened before the comparison
        // with the plan's spot, so its height does not count.
        Vector3 orb = Assert.Single(Scenes.FindAll<PlayerSkillCollectableController>()).Owner.Position;
        Assert.Equal(champions.Spot(Tiles.SkillOrb), orb.Flat());

        // Nothing here walks the hero to the orb; winning the fight must be enough to open the
        // upgrade view.
        KillMonsters(room);
        visit.Host.Until(() => IngameUIManager.Instance.playerUpgradeView.IsShown);
    }

    [Fact]
    public void AButtonCanBePressedWithABarrelStuckOnIt()
    {
        using var visit = new LayoutVisit(Crypt);
        Vector3 spot = Crypt["Cellar"].Spot(Tiles.Button);
        SceneObject cellar = visit.Clear(Crypt["Cellar"]).Owner;
        cellar.FindAllInChildren<ObstacleIndicatorController>().ForEach(other => other.Owner.Destroy());
        SceneObject barrel = UnitObjectsManager.Instance.GetUnit(UnitType.Obstacle_Barrel).Instantiate(spot, Quaternion.Identity);
        // A kinematic body is not moved by contacts, so the hero cannot shove the barrel off the
        // button.
        barrel.Get<RigidBody>().IsKinematic = true;

        // The two radii add up to the distance at which the bodies just touch: with 0.5 and 0.4
        // the hero stands 0.9 from the button's centre, as near as the barrel lets him.
        float touching = barrel.Get<CapsuleCollider>().Radius + visit.Hero.Get<CapsuleCollider>().Radius;
        visit.StandAt(spot + (Directions.Back * touching));
        Assert.True(cellar.FindInChildren<TeleportActivationButtonController>()!.isActivated);
    }

    [Theory]
    [InlineData(DungeonWingEffectType.GodBless, 1)]
    [InlineData(DungeonWingEffectType.AncientLibrary, 0)]
    public void TheAngelComesOnlyToTheBlessedAndOnceToARoom(DungeonWingEffectType effect, int angels)
    {
        using var visit = new LayoutVisit(Crypt, arrange: () =>
            SettingsManager.Instance.neutralUnits.angel.defaultSpawnChance = 1);
        // The spawn chance is 1 for both effects, so the difference between one angel and none
        // comes from the effect alone.
        GameManager.Instance.DungeonWingEffectsController.currentEffects = [new() { type = effect }];
        DungeonManager.Instance.NotifyRoomCleared(DungeonRoomController.StartRoomID);
        // The argument is evaluated first, so the room is already cleared when it is reported
        // again. One angel in all is expected despite the repeat.
        DungeonManager.Instance.NotifyRoomCleared(visit.Clear(Crypt["Vestibule"]).ID);

        Assert.Equal(angels, Scenes.FindAll<AngelController>().Count);
    }

    [Fact]
    public void TheTreasureBlessingAddsAChestWhileAPointIsFree()
    {
        var blessing = new DungeonWingEffectConfig { type = DungeonWingEffectType.TreasureChestsHunting, modifier = 1 };
        // With the presets' chest counts at zero, a chest found later can only come from the
        // blessing.
        using var visit = new LayoutVisit(Crypt, arrange: () =>
            SettingsManager.Instance.dungeon.roomConfigs.ForEach(preset => preset.minChestCount = preset.maxChestCount = 0));
        SettingsManager.Instance.dungeonWingEffects.effectsConfigs.Add(blessing);
        GameManager.Instance.DungeonWingEffectsController.currentEffects = [blessing];
        // The crossing is entered twice with the start room between, and must still hold a single
        // chest.
        visit.Enter(Crypt["Crossing"]);
        visit.Enter(Crypt["Start"]);

        Assert.Single(visit.Enter(Crypt["Crossing"]).Owner.FindAllInChildren<ChestOpeningBehaviour>());
    }
}
