/*
 * Runs character models in a headless application and judges them by what a frame leaves behind:
 * the clip that plays, the world matrices of the mesh parts and the scale of two joints. One test
 * sends a controller's commands to each creature type, the other hides and reveals a mimic through
 * the Lurker component. Each step follows the same order: change the state, run a frame, then look
 * at the model.
 */
using Gloomreach.Content.Models;

namespace Gloomreach.Tests.Content;

public sealed class CharacterArtTests : IDisposable
{
    private readonly Application application = new(platform: new HeadlessPlatform { HasDisplay = true });

    /// <summary>
    /// The part of the name before the first underscore decides: Enemy_MeleeMimic gives "Enemy" and
    /// is kept. A new UnitType with any prefix not listed here joins the test by itself and needs a
    /// model.
    /// </summary>
    public static TheoryData<UnitType> Creatures =>
        [.. Enum.GetValues<UnitType>().Where(type => $"{type}".Split('_')[0] is not ("None" or "Trap" or "Loot" or "Obstacle"))];

    public void Dispose() => application.Dispose();

    [Theory]
    [MemberData(nameof(Creatures))]
    public void EveryCreatureMovesForEachCommandOfItsControllerAndStaysDead(UnitType type)
    {
        var unit = new SceneObject("Unit").Spawn();
        CharacterModel model = unit.AddCharacter(type);
        var controller = unit.Add(new CharacterAnimationController { animator = model.Animator });
        List<MeshRenderer> parts = model.Root.FindAllInChildren<MeshRenderer>();
        Assert.All(parts.Skip(1), part => Assert.True(part.Mesh!.Data.TriangleCount > 0, part.Owner.Path));

        Expect("Walk", () => controller.isMoving = true);
        Expect("Idle", () => controller.isMoving = false);
        Expect("Hurt", controller.OnTakeTrapDamage);
        Expect("Attack", controller.SetAttackTrigger);
        Expect("Death", controller.SetDeath);
        // Must stay last: an attack ordered after death has to leave the Death clip in place, and
        // the parts still have to move during this second frame of it.
        Expect("Death", controller.SetAttackTrigger);

        void Expect(string state, Action command)
        {
            // Copied into an array before the command, since a lazy query would be read only after
            // the frame and match the new matrices.
            Matrix4x4[] before = [.. parts.Select(part => part.Owner.WorldMatrix)];
            command();
            application.RunFrame(0.1f);
            Assert.Equal(state, model.Animator.State.Clip.Name);
            Assert.NotEqual(before, parts.Select(part => part.Owner.WorldMatrix));
        }
    }

    [Theory]
    [InlineData(UnitType.Enemy_MeleeMimic)]
    [InlineData(UnitType.Enemy_RangeMimic_Barrel)]
    public void AMimicShowsOnlyItsDisguiseUntilItIsRevealed(UnitType type)
    {
        var unit = new SceneObject("Unit").Spawn();
        var mind = unit.Add(new Lurker());
        CharacterModel model = unit.AddCharacter(type);

        application.RunFrame(0.02f);
        Assert.Equal((true, false), (Shows(Joints.Disguise), Shows(Joints.Whole)));

        mind.UnhideSelf();
        application.RunFrame(0.02f);
        Assert.Equal((false, true), (Shows(Joints.Disguise), Shows(Joints.Whole)));

        bool Shows(string joint) => model.Part(joint).LocalScale != Vector3.Zero;
    }

    private sealed class Lurker : Component, IHiddenMonster
    {
        public bool isHiding { get; set; } = true;

        public void HideSelf() => isHiding = true;

        public void UnhideSelf() => isHiding = false;
    }
}
