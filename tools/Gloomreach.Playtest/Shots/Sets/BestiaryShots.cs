/*
 * Sorts the creature kinds into friends, monsters and bosses by their names, and orders portraits,
 * motion films, a roster and quality samples of them from the studio. Small factory methods
 * describe each subject as an Exhibit, mostly by varying Portrait, and Stand puts the model on its
 * root. The hero and the parades need several figures in one picture, so TakeHero and TakeParade
 * start a new game and build their own scenes.
 */
using Gloomreach.Content.Models;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>Every creature: close up, at the game's scale, in each quality and in motion.</summary>
public sealed class BestiaryShots : IShotSet
{
    private const float Settled = 0.05f;
    private const float FlyingHeight = 1.5f;

    /// <summary>
    /// Each entry drives the animator through a parameter: walking and dying set a lasting value,
    /// while an attack is triggered once.
    /// </summary>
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
        // Friends are what is left over, so a kind with neither "Enemy" nor "Boss" in its name
        // lands here, the player's included if it is listed.
        UnitType[] friends = [.. CharacterArt.Kinds.Except(monsters).Except(bosses)];
        foreach ((string group, UnitType[] kinds) in new[] { ("friends", friends), ("monsters", monsters), ("bosses", bosses) })
        {
            studio.Sheet($"front-{group}", kinds.Select(Portrait), columns: 5);
            studio.Sheet($"back-{group}", kinds.Select(kind => Portrait(kind) with { Yaw = 25 }), columns: 5);
            foreach ((string motion, Action<Animator> begin) in Motions)
            {
                // Deaths are sampled at longer intervals, so the same number of frames covers more
                // time.
                studio.Film($"{motion}-{group}", kinds.Select(kind => InMotion(kind, begin)), motion == "death" ? 0.12f : 0.07f);
            }
        }

        studio.Roster("all", bosses.Concat(monsters).Concat(friends).Select(Named), columns: 6);
        studio.Sheet("qualities", monsters.Take(6).SelectMany(Qualities), columns: 6);
        studio.Film("ambush", [Ambush(UnitType.Enemy_MeleeMimic), Ambush(UnitType.Enemy_RangeMimic_Barrel)]);
        TakeHero(studio);
        foreach (Theme theme in Enum.GetValues<Theme>())
        {
            // TakeParade picks the ranks by index, so this order matters: bosses 0, monsters 1,
            // friends 2.
            TakeParade(studio, theme, [bosses, monsters, friends]);
        }
    }

    private static UnitType[] KindsNamed(string word) => [.. CharacterArt.Kinds.Where(kind => $"{kind}".Contains(word))];

    private static Exhibit Portrait(UnitType kind) => new($"{kind}", root => Stand(root, kind)) { Seconds = Settled };

    /// <summary>
    /// Shortens the caption only: Enemy_RangeMimic_Barrel becomes "RangeMimic Barrel". Boss names
    /// keep their prefix.
    /// </summary>
    private static Exhibit Named(UnitType kind) =>
        Portrait(kind) with { Label = $"{kind}".Replace("Enemy_", "", StringComparison.Ordinal).Replace('_', ' ') };

    /// <summary>
    /// The model goes on a child object, so that summoned kinds can be raised by 1.5 while the root
    /// stays on the floor.
    /// </summary>
    private static CharacterModel Stand(SceneObject root, UnitType kind) =>
        root.AddChild("Unit", new Vector3(0, $"{kind}".Contains("Summon") ? FlyingHeight : 0, 0)).AddCharacter(kind);

    /// <summary>
    /// With Seconds at 0 the film opens as the motion begins, instead of after the settling time of
    /// a portrait.
    /// </summary>
    private static Exhibit InMotion(UnitType kind, Action<Animator> begin) =>
        Portrait(kind) with { Yaw = 130, Seconds = 0, Start = root => begin(root.FindInChildren<Animator>()!) };

    /// <summary>
    /// The fixed view size keeps the framing independent of the pose the mimic hides in. The Lurker
    /// is added before the character, on the root above it.
    /// </summary>
    private static Exhibit Ambush(UnitType kind) => new($"{kind}", root => Stand(root.Add(new Lurker()).Owner, kind)) { ViewSize = 3 };

    /// <summary>
    /// Yields one exhibit for each quality of a kind; the caption names the quality, not the kind.
    /// </summary>
    private static IEnumerable<Exhibit> Qualities(UnitType kind) => Enum.GetValues<UnitQualityType>().Select(quality =>
        new Exhibit($"{quality}", root => root.AddCharacter(kind).Renderer.Material = CharacterModel.MaterialOf(quality)));

    /// <summary>Everybody side by side on a theme's floor, as large as in the game; a last row shows the qualities.</summary>
    private static void TakeParade(Studio studio, Theme theme, UnitType[][] ranks)
    {
        const float Width = 66;
        string name = $"parade-{theme}".ToLowerInvariant();
        // Asked first, so that an unwanted parade does not cost a new game and a furnished hall.
        if (!studio.Wants(name))
        {
            return;
        }

        studio.NewGame();
        var hall = new SceneObject("Parade");
        string wall = new('#', 38);
        RoomArt.Surround(hall, theme, [new Footprint(Vector2.Zero, new Vector2(76, 36))]);
        // The map has 38 columns and 18 rows, walls included. That matches the footprint of 76 by
        // 36 at two units a cell, so the two have to change together.
        RoomArt.Dress(hall.AddChild("Room"), theme, [wall, .. Enumerable.Repeat($"#{new string('.', 36)}#", 16), wall], seed: 1);
        AddRank(ranks[0], 7, UnitQualityType.Normal);
        // Monsters appear three times: here in normal quality beside the friends, then as elites
        // and as berserkers in rows of their own.
        AddRank([.. ranks[2], .. ranks[1]], -1, UnitQualityType.Normal);
        AddRank(ranks[1], -7, UnitQualityType.Elite);
        AddRank(ranks[1], -13, UnitQualityType.Berserker);
        hall.Spawn();
        Studio.AddCamera(new Vector3(0, 0, 1));
        Studio.Advance(0.5f);
        studio.Capture(name, 1920, 960, withInterface: false);

        void AddRank(UnitType[] kinds, float z, UnitQualityType quality)
        {
            for (int i = 0; i < kinds.Length; i++)
            {
                // Each figure stands in the middle of an equal share of the width: four kinds
                // stand at x = -24.75, -8.25, 8.25 and 24.75.
                SceneObject place = hall.AddChild("Place", new Vector3(Width * (((i + 0.5f) / kinds.Length) - 0.5f), 0, z));
                place.LocalRotation = Rotations.Yaw(165);
                Stand(place, kinds[i]).Renderer.Material = CharacterModel.MaterialOf(quality);
            }
        }
    }

    private static void TakeHero(Studio studio)
    {
        studio.NewGame();
        Studio.AddCamera(new Vector3(0, 1.8f, 0), size: 2.3f, pitch: 12).Background = Color.Hex(0x2C2550);
        // Three copies share one picture: two headings show the front, and the last, at 20
        // degrees, shows the back.
        foreach ((float x, float yaw) in new[] { (-3.2f, 180f), (0, 150), (3.2f, 20) })
        {
            new Template("Hero", root => root.AddCharacter(UnitType.Player, leans: false))
                .Instantiate(new Vector3(x, 0, 0), Rotations.Yaw(yaw));
        }

        Studio.Advance(Settled);
        studio.Capture("hero", 1600, 720, withInterface: false);
    }

    /// <summary>Stands in for a mimic's mind: it hides for a moment and then springs.</summary>
    private sealed class Lurker : Component, IHiddenMonster
    {
        public bool isHiding { get; set; } = true;

        public void HideSelf() => isHiding = true;

        public void UnhideSelf() => isHiding = false;

        /// <summary>
        /// The short delay lets the first frames of the film show the mimic still hidden.
        /// </summary>
        protected override void OnStart() => After(0.12f, UnhideSelf);
    }
}
