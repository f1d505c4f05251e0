/*
 * Plays the tutorial levels with a hero who acts earlier, later or in another order than the
 * lessons expect, and checks that the lessons still run on and that nothing stays locked. Tests
 * start a level with Start, usually bring it to a delicate moment with PlayToStep, PlayUntil or
 * Host.Until, and then disturb it by moving the hero or tapping. The outcome is read from Steps,
 * the numbers of the lesson steps reported so far, and from the state of the room controllers.
 * CanWalkNorthOutOf tells whether a way is open by walking the hero through it.
 */
using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Tours;
using Gloomreach.Tutorial.Level1;
using Gloomreach.Tutorial.Level2;

namespace Gloomreach.Tests.Game.Tutorial;

public sealed class OutOfOrderTests : LessonFixture
{
    private static readonly RoomPlan Gatehouse = OuterKeep.Plan["Gatehouse"];
    private static readonly RoomPlan Cellar = OuterKeep.Plan["Cellar"];

    /// <summary>
    /// Step numbers run on from level to level: level 0 ends with 19, so the steps of level 1 begin
    /// at 20 and end with 33. Only the last reported step is compared, so steps skipped on the way
    /// do not matter here.
    /// </summary>
    [Theory]
    [InlineData(0, 19)]
    [InlineData(1, 33)]
    [InlineData(2, 40)]
    public void APlayerWhoReadsNothingGetsThrough(int level, int lastStep)
    {
        Start(level, isHasty: true);
        FinishLevel();
        Assert.Equal(lastStep, Steps[^1]);
    }

    [Fact]
    public void AHeroWhoWalksFromTheFirstMomentIsShownTheFogAndEveryLessonAfter()
    {
        // The hero is steered before the sequencer is active and let go only once it is, by which
        // time he must already be beyond the first doorway.
        Start(0, isHasty: true);
        Playtest.Player.Hand.Steer(Directions.Forward);
        Host.Until(() => Sequencer.isTutorialActive);
        Host.Release();
        Assert.True(Hero.Position.Z > MossyRuins.Plan["Start"].Doorway(Side.North).Z);

        // The fog's hint takes the place of the joystick's, whose closing is then never reported.
        FinishLevel();
        // Range(3, 17) is steps 3 to 19. The check is for a superset, so steps 0 to 2 may be
        // reported or missing.
        Assert.Superset(Enumerable.Range(3, 17).ToHashSet(), Steps.ToHashSet());
    }

    /// <summary>A hero who does not wait for the hint to go may be in the next room before its turn comes.</summary>
    [Fact]
    public void AZoneEnteredJustBeforeItsLessonsTurnStillBeginsIt()
    {
        Start(0, isHasty: true);
        PlayToStep(5);
        // Step 6 is reported while the court's controller is still inactive. That gap is the
        // moment under test, and the next assertion makes sure that it was really met.
        Host.Until(() => Steps.Contains(6));
        var court = Scenes.Find<ThirdRoomTutorialEventsController>()!;
        Assert.False(court.isActive);

        // The hero is put straight into the zone, and the controller has one second to leave state
        // 0. Steps 7 to 19 must then all follow.
        Hero.Position = MossyRuins.Plan["Court"].Center;
        Host.Until(() => court.state != 0, seconds: 1);
        FinishLevel();
        Assert.Superset(Enumerable.Range(7, 13).ToHashSet(), Steps.ToHashSet());
    }

    [Fact]
    public void ClosingTheMapDuringAPanDoesNotLetTheMonstersLoose()
    {
        Start(0);
        PlayToStep(10);
        // The map is opened and closed while the tutorial's pan runs. A time scale of 0 shows that
        // the map has opened. Closing it must not lift the session pause that the pan still needs,
        // so both flags are read a second later.
        Host.Tap(Views.minimapView.minimapRect);
        Host.Until(() => Time.Scale == 0);
        Host.Tap(Vector2.One);
        Host.Seconds(1);
        Assert.True(GameStatusKeeper.IsTutorAnimationShowing && GameStatusKeeper.IsSessionPaused);

        PlayToStep(12);
        Assert.False(GameStatusKeeper.IsTutorAnimationShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BootsThatCameBeforeTheirLessonDoNotLeaveItsWallsUp(bool afterTheLevelBegan)
    {
        Start(1);
        // In one case the hero moves as soon as the level has started, in the other only after the
        // sequencer has become active.
        if (afterTheLevelBegan)
        {
            PlayUntil(() => Sequencer.isTutorialActive);
        }

        // The guard is struck down from the doorstep, short of the lesson's zone.
        Hero.Position = Gatehouse.Doorway(Side.South) + (Directions.Forward * 2);
        Host.Seconds(0.1f);
        LayoutVisit.RoomOf(Gatehouse).enemiesKeeper.Children[0].Get<LifeHandler>()
            .TakeDamage(LifeHandler.HeadshotDamage, DamageType.Magical, false, false, false);
        Host.Until(() => CountOwned(InventoryItemType.Boots_BootsOfHealth) == 1);
        // The boots are already owned, yet no step may have been reported, or the case would not
        // be the one intended.
        Assert.Empty(Steps);

        // Then he walks on in, over the zone.
        Playtest.Player.Hand.Steer(Directions.Forward);
        Host.Seconds(1);
        Host.Release();
        PlayToStep(27);
        // Range(20, 8) is steps 20 to 27. They must be the first eight in exactly this order, so
        // none may be skipped or repeated because of the early boots.
        Assert.Equal(Enumerable.Range(20, 8), Steps.Take(8));
    }

    [Fact]
    public void TheArrowFindsTheBootsOfAHeroWhoAlreadyWearsSomething()
    {
        // The ring is worn before the lesson, so the profile has another item to list. The boots
        // must still be the first tile, and the profile cannot be closed until that tile has been
        // tapped.
        Start(1, arrange: () => InventoryManager.AddItem(
            MenuTour.Item(InventoryItemType.Ring_RingOfDamage, InventoryItemQualityType.Casual, InventorySlotType.Ring1)));
        PlayToStep(24);
        SceneObject firstTile = Views.collectedSkillsView.itemsContent.Children[0];
        Assert.Equal(InventoryItemType.Boots_BootsOfHealth, firstTile.Get<CollectedInventoryItemUIController>().itemType);
        Assert.False(Views.playerProfileView.closeButton.Interactable);

        Host.Tap(firstTile);
        Host.Tap(Views.playerProfileView.closeButton);
        AssertNothingIsHeld();
    }

    [Fact]
    public void TheSecretRoomsLessonEndsWithItsTreasure()
    {
        Start(1, arrange: () => PlayerDataKeeper.chestKeysCount = 0);
        PlayToStep(33);
        PlayUntil(() => !Sequencer.isTutorialActive);
        Assert.Equal("Treasury", DungeonManager.Instance.CurrentRoom!.Owner.Name);
    }

    [Fact]
    public void TheProfileOpenedByThePlayerInTheSecondLessonsHoldsTheMonsters()
    {
        Start(1);
        PlayToStep(27);
        Host.Release();
        Host.Tap(Views.topBar.playerProfileButton);
        Assert.True(GameStatusKeeper.IsSessionPaused && Sequencer.isTutorialActive);

        Host.Tap(Views.playerProfileView.closeButton);
        Assert.False(GameStatusKeeper.IsSessionPaused);
    }

    [Fact]
    public void ATreasureLeftInTheSecretRoomIsNotPraisedLater()
    {
        Start(1);
        PlayUntil(() => Sequencer.isTutorialActive);
        var secretRoom = Scenes.Find<SecretRoomTutorialEventsController>()!;
        PlayUntil(() => secretRoom.state == 2);
        Hero.Position = Cellar.Center;
        // Leaving for the cellar must move the controller out of state 2 by itself, with its hint
        // gone and the sequencer idle.
        PlayUntil(() => secretRoom.state != 2);
        Assert.False(secretRoom.isActive || Views.tutorialNotificationsView.notificationKeeper.IsActive);
        Assert.False(Sequencer.isTutorialActive);
    }

    [Fact]
    public void TheBarrelsPulseAndTheWayOnOpensAfterTheButtonWithoutThePortal()
    {
        Start(1);
        PlayToStep(28);
        TakeOrbsOfTheLastFight();
        Material barrel = LayoutVisit.RoomOf(Cellar).Owner.FindInChildren<ObstacleIndicatorController>()!.materialToAnimate;
        // The colour is read before the pulse begins, as it is the value that the material must
        // return to at step 29.
        Color plain = barrel.Color;
        Host.Until(() => barrel.Color != plain);
        Host.Until(() => Steps.Contains(29));
        Assert.Equal(plain, barrel.Color);
        // The way north is tried twice: shut at step 29, open at step 32.
        Assert.False(CanWalkNorthOutOf(Cellar));

        PlayToStep(31);
        Host.Until(() => Steps.Contains(32));
        Assert.True(CanWalkNorthOutOf(Cellar));
        Assert.Contains(33, Steps);
        FinishLevel();
    }

    [Fact]
    public void VisitingTheSecretRoomFirstTrapsNobody()
    {
        Start(1);
        PlayUntil(() => Sequencer.isTutorialActive);
        Hero.Position = Cellar.Teleport!.Arrival;
        FinishLevel();
        Assert.True(PlayerDataKeeper.tutorial2);
    }

    /// <summary>
    /// Places the hero five units short of the north doorway, steers him forward for 1.2 seconds
    /// and checks whether he got past it. The hero stays where he ends up, so a caller must not
    /// count on his earlier position.
    /// </summary>
    private bool CanWalkNorthOutOf(RoomPlan room)
    {
        Hero.Position = room.Doorway(Side.North) + (Directions.Back * 5);
        Playtest.Player.Hand.Steer(Directions.Forward);
        Host.Seconds(1.2f);
        Host.Release();
        return Hero.Position.Z > room.Doorway(Side.North).Z;
    }
}
