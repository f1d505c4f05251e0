using Gloomreach.Content.Models;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>Every creature: close up, at the game's scale, in each quality and in motion.</summary>
public sealed class BestiaryShots : IShotSet
{
    private const float Settled = 0.05f;

    private static readonly (string Name, Action<Animator> Begin)[] Motions =
    [
        ("walk", animator => animator.SetFloat("Speed", 4)),
        ("attack", animator => animator.SetTrigger("Attack")),
        ("death", animator => animator.SetBool("IsDead", true)),
    ];

    public void Take(Studio studio)
    {
        UnitType[] monsters = KindsNamed("Enemy");
        UnitType[] bosses = KindsNamed("Boss");
        UnitType[] friends = [.. CharacterArt.Kinds.Except(monsters).Except(bosses)];
        foreach ((string group, UnitType[] kinds) in new[] { ("friends", friends), ("monsters", monsters), ("bosses", bosses) })
        {
            studio.Sheet($"front-{group}", kinds.Select(Portrait), columns: 5);
            studio.Sheet($"back-{group}", kinds.Select(kind => Portrait(kind) with { Yaw = 25 }), columns: 5);
            foreach ((string motion, Action<Animator> begin) in Motions)
            {
                studio.Film($"{motion}-{group}", kinds.Select(kind => InMotion(kind, begin)), motion == "death" ? 0.12f : 0.07f);
            }
        }

        studio.Sheet("qualities", monsters.Take(6).SelectMany(Qualities), columns: 6);
        TakeHero(studio);
    }

    private static UnitType[] KindsNamed(string word) => [.. CharacterArt.Kinds.Where(kind => $"{kind}".Contains(word))];

    private static Exhibit Portrait(UnitType kind) => new($"{kind}", root => root.AddCharacter(kind)) { Seconds = Settled };

    private static Exhibit InMotion(UnitType kind, Action<Animator> begin) =>
        Portrait(kind) with { Yaw = 130, Seconds = 0, Start = root => begin(root.FindInChildren<Animator>()!) };

    private static IEnumerable<Exhibit> Qualities(UnitType kind) => Enum.GetValues<UnitQualityType>().Select(quality =>
        new Exhibit($"{quality}", root => root.AddCharacter(kind).Renderer.Material = CharacterModel.MaterialOf(quality)));

    private static void TakeHero(Studio studio)
    {
        studio.NewGame();
        Studio.AddCamera(new Vector3(0, 1.8f, 0), size: 2.3f, pitch: 12).Background = Color.Hex(0x2C2550);
        foreach ((float x, float yaw) in new[] { (-3.2f, 180f), (0, 150), (3.2f, 20) })
        {
            new Template("Hero", root => root.AddCharacter(UnitType.Player, leans: false))
                .Instantiate(new Vector3(x, 0, 0), Rotations.Yaw(yaw));
        }

        Studio.Advance(Settled);
        studio.Capture("hero", 1600, 720, withInterface: false);
    }
}
