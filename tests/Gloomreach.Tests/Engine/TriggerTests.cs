/*
 * Checks the order and number of enter, stay and exit calls that triggers give. Contacts are
 * worked out when the yard steps, so the tests change positions or switches between steps and then
 * read the calls that the probes gathered. Each call is noted with the name of the other object.
 */
namespace Gloomreach.Tests.Engine;

public sealed class TriggerTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void BothSidesHearOfEnteringStayingAndLeaving_AndATeleportTouchesNothingOnItsWay()
    {
        var zone = yard.Zone(0, 0, 4, 4).Add(new ContactProbe());
        var between = yard.Zone(10, 0, 4, 4).Add(new ContactProbe());
        var walker = yard.Walker(0, 0).Owner.Add(new ContactProbe());

        yard.Step(2);
        // The walker jumps from 0 to 20 over the zone that spans 8 to 12. A position that is set
        // must not be swept like a movement.
        walker.Owner.Position = Yard.At(20, 0);
        yard.Step(2);

        Assert.Equal(["enter walker", "stay walker", "exit walker"], zone.Calls);
        Assert.Equal(["enter zone", "stay zone", "exit zone"], walker.Calls);
        Assert.Empty(between.Calls);
    }

    [Fact]
    public void RestingTriggersMeetEachOther_ButNotScenery()
    {
        var door = yard.Zone(0, 0, 2, 2).Add(new ContactProbe());
        // The two zones overlap by half a unit and neither has a moving body. The wall overlaps
        // both as well but must give no call.
        yard.Zone(1.5f, 0, 2, 2);
        yard.Wall(0, 0, 4, 1);

        yard.Step();

        Assert.Equal(["enter zone"], door.Calls);
    }

    [Fact]
    public void WhatIsSwitchedOffLeaves_AndEntersAgainWhenSwitchedOn()
    {
        var zone = yard.Zone(0, 0, 4, 4).Add(new ContactProbe());
        var walker = yard.Walker(0, 0).Owner;
        zone.Owner.SetActive(false);
        yard.Step();
        Assert.Empty(zone.Calls);

        zone.Owner.SetActive(true);
        yard.Step();
        walker.SetActive(false);
        yard.Step();
        walker.SetActive(true);
        yard.Step();
        walker.Get<RigidBody>().IsKinematic = true;
        // Destroy takes effect after the coming step, so of the two steps below the first still
        // gives a stay and the second the exit.
        walker.Destroy();
        yard.Step(2);

        Assert.Equal(["enter walker", "exit walker", "enter walker", "stay walker", "exit walker"], zone.Calls);
    }

    [Fact]
    public void APickupThatSwitchesItselfOffIsCollectedOnce()
    {
        var pickup = yard.Zone(0, 0, 4, 4);
        // Both walkers stand in the zone in the same step. Switching the collider off in the first
        // callback must cancel the second contact, which was already due.
        var probe = pickup.Add(new ContactProbe { Entering = _ => pickup.Get<Collider>().Enabled = false });
        yard.Walker(-1, 0);
        var late = yard.Walker(1, 0).Owner.Add(new ContactProbe());

        yard.Step(2);

        // This form counts only the entries equal to the given text, so other calls, such as an
        // exit, would not make it fail.
        Assert.Single(probe.Calls, "enter walker");
        Assert.Empty(late.Calls);
    }

    [Fact]
    public void ATriggerOnATurningBodySweepsOverOthers_ButNeverMeetsItsOwnBody()
    {
        var monster = yard.Walker(0, 0).Owner;
        var blade = monster.AddChild("blade", Directions.Up);
        blade.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.5f, 1, 10) });
        var probe = blade.Add(new ContactProbe());
        yard.Walker(3, 3).Owner.Name = "hero";

        // The blade reaches 5 units both ways and the hero stands on a diagonal, about 4.2 away.
        // Only one of the two 45 degree turns lines up with him, and the last turn leaves him 3
        // units to the side. The blade passes through its own monster throughout.
        foreach (var yaw in new[] { 0, -45, 45, 90 })
        {
            monster.Rotation = Rotations.Yaw(yaw);
            yard.Step();
        }

        Assert.Equal(["enter hero", "exit hero"], probe.Calls);
    }
}
