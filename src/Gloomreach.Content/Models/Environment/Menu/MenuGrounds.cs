/*
 * Builds the menu's ground, dais, castle wall, gate, towers and graveyard into one mesh. Build
 * first sets up the lamps, then has Describe lay out the shapes, and last runs through the corners
 * to bake light and blend in haze. One Dice with a fixed seed passes through all the steps, so the
 * set comes out the same each time, but a roll added to one step changes the steps after it.
 * MenuStage shares the gate's distance and the flames' positions, which keeps its glows and embers
 * in line with the baked lamps.
 */
namespace Gloomreach.Content.Models;

/// <summary>The solid part of the menu's set, as one mesh with its light baked in.</summary>
internal static class MenuGrounds
{
    private const float Gate = MenuStage.GateDistance;
    private const float GateRadius = 2.5f;
    private const float GateSpring = 3.7f;
    private const float WallHalfWidth = 7.6f;
    private const float Course = 0.8f;
    /// <summary>
    /// The loop in Wall runs up to and including this number: courses 0 to 10 are solid rows and
    /// course 11 is the battlements.
    /// </summary>
    private const int WallCourses = 11;
    /// <summary>
    /// Lies just behind the gate's wall, so the foreground keeps its own colours and only the land
    /// beyond fades.
    /// </summary>
    private const float HazeStart = 15;
    private const float HazeEnd = 52;

    private static readonly ThemeStyle Style = ThemeStyle.Of(Theme.Castle);
    private static readonly Color Turf = Color.Hex(0x33465E);
    private static readonly Vector3[] Posts = [new(-4.1f, 0, 9), new(4.1f, 0, 9), new(-12, 0, 12), new(12, 0, 12)];

    private static readonly Lighting Moonlight = new()
    {
        Sky = new Color(0.38f, 0.35f, 0.58f),
        Ground = new Color(0.16f, 0.13f, 0.3f),
        Key = new Color(0.1f, 0.11f, 0.18f),
    };

    /// <summary>
    /// Read both by Build for its lamps and by MenuStage for glows and embers, so moving a post
    /// moves all of these together.
    /// </summary>
    public static IEnumerable<Vector3> Flames => Posts.Select(post => post.WithY(WallPlan.PostHeight + 0.9f));

    public static MeshData Build()
    {
        // The height map covers just one unit by one about the origin. Beyond it heights read as
        // 0, so the light there comes from sky, ground, key and lamps, without dark corners.
        var light = new LightBaker(Moonlight, Vector2.One);
        light.AddLamp(new Vector3(0, 2.5f, Gate - 2.5f), MenuStage.GateLight.Shade(1.15f), 10);
        light.AddLamp(new Vector3(0, 3.2f, -1.2f), new Color(0.75f, 0.72f, 0.75f), 7);
        foreach (Vector3 flame in Flames)
        {
            light.AddLamp(flame + Directions.Back, Palette.Fire.Shade(1.5f), 8, isFlame: true);
        }

        return MeshBuilder.Build(m => Describe(new Site(m, new Dice(11), light, Seed: 11))).ToData((ref corner) =>
        {
            // Bake overwrites the corner's light, so it has to run before the haze is blended in.
            light.Bake(ref corner);
            // Runs from 0 at z 15 to 1 at z 52; at 33.5 it is one half.
            float haze = Maths.Clamp01((corner.Position.Z - HazeStart) / (HazeEnd - HazeStart));
            corner.Color = Color.Lerp(corner.Color, MenuSky.Haze, haze);
            // Light goes to plain white along with the colour, so a fully hazed corner shows
            // exactly MenuSky.Haze, the colour at the foot of the hills.
            corner.BakedLight = Vector3.Lerp(corner.BakedLight, Vector3.One, haze);
        });
    }

    private static void Describe(Site site)
    {
        Land(site);
        Dais(site.Mesh, site.Dice);
        Wall(site.Mesh, site.Dice);
        Archway(site.Mesh, site.Dice);
        // The tower's middle is one unit past the wall's half width and its radius is 2, so it
        // covers the wall's ragged end. Mirror copies the finished tower, so both sides share the
        // same rolls.
        site.Mesh.Group(tower => Tower(tower, site.Dice)).At(WallHalfWidth + 1, 0, Gate + 0.6f).Mirror();
        // Scale acts before At and so lifts the banner too: its top of 5 ends up at 7.25.
        site.Mesh.Group(banner => Relics.Banner(banner, Palette.Crimson, Palette.Gold, top: 5)).Scale(1.45f)
            .At(5.2f, 0, Gate - 0.5f).Mirror();
        foreach (Vector3 post in Posts)
        {
            site.Put(post, m => Fires.Post(m, Style));
        }

        Graveyard(site);
    }

    private static void Land(Site site)
    {
        const float Patch = 4;
        for (float z = -10; z < HazeEnd + Patch; z += Patch)
        {
            // Rows widen with distance, from 16 at z -10 to 80 at z 54. Rounding up to a whole
            // number of patches keeps the patches of neighbouring rows aligned.
            float halfWidth = Patch * MathF.Ceiling((24 + z) / Patch);
            for (float x = -halfWidth; x <= halfWidth; x += Patch)
            {
                Masonry.Ground(
                    site.Mesh, new Vector3(x, -0.1f, z), Patch, point => Turf.Shade(0.7f + 0.6f * site.Patchiness(point, 4)));
            }
        }

        for (float z = -11; z < Gate; z += Tile.Size)
        {
            for (float x = -4; x <= 4; x += Tile.Size)
            {
                // The middle of the path, and its full width beyond z 7, is laid without a roll;
                // only edge tiles nearer than that take a chance of 55 in 100.
                if (MathF.Abs(x) < 3 || z > 7 || site.Dice.Chance(0.55f))
                {
                    Masonry.Paving(site, Style.Stone, new Vector3(x, 0, z), breakage: 0.9f, wear: 0.08f);
                }
            }
        }
    }

    private static void Dais(MeshBuilder m, Dice dice)
    {
        const float Top = MenuStage.DaisHeight;
        m.Lathe(Style.Stone, 14, (2.2f, 0), (2.2f, 0.2f), (2.1f, 0.27f), (1, 0.27f)).Mottle();
        m.Lathe(Style.Capstone, 14, (1.7f, 0.27f), (1.72f, Top - 0.07f), (1.62f, Top), (0.8f, Top)).Mottle();
        // Raised slightly above the top step so that the two flat surfaces do not coincide.
        Masonry.Inlay(m, Palette.HeroCyan, 1.3f, 1.42f, 14, gap: 7).At(0, Top + 0.015f, 0).Glow();
        m.Group(candles => Fires.Candles(candles, dice)).Scale(0.75f).At(-2.35f, 0, 0.9f);
        m.Group(candles => Fires.Candles(candles, dice)).Scale(0.6f).At(2.2f, 0, -1.1f);
        Relics.Skull(m, Palette.Bone, Palette.Ink).Scale(0.8f).Yaw(20).At(2.75f, 0, 2.2f);
        m.Group(crystals => Relics.Crystals(crystals, dice, Palette.Arcane, 1)).At(-3.3f, 0, 4.4f);
    }

    private static void Wall(MeshBuilder m, Dice dice)
    {
        const float StoneLength = 1.52f;
        for (int course = 0; course <= WallCourses; course++)
        {
            float y = course * Course;
            float step = course == WallCourses ? 2 * StoneLength : StoneLength;
            // Odd courses start one stone further in, at -6.08. The top course also takes double
            // steps, which leaves gaps between its stones.
            for (float x = -WallHalfWidth + course % 2 * StoneLength; x <= WallHalfWidth; x += step)
            {
                // Moves odd courses back by half a stone, to start at -6.84 against -7.6 in even
                // ones, so the joints do not line up. The top course is left out and stays
                // centred, with stones at -6.08, -3.04, 0, 3.04 and 6.08.
                float shifted = x + (course == WallCourses ? 0 : course % 2 * -StoneLength / 2);
                // Leaves the gateway open: below the spring only the sideways distance counts,
                // above it the distance from the arch's centre. At x 1.52 the stone of course 6 is
                // 1.88 away and is left out; course 8 starts 2.7 above the spring, so its whole
                // row is laid.
                if (new Vector2(shifted, MathF.Max(0, y - GateSpring)).Length() > GateRadius)
                {
                    Masonry.Stone(m, dice.Vary(Style.Stone, 0.1f), StoneLength - 0.04f, Course, 1)
                        .At(shifted, y, Gate + 0.6f + dice.Range(0, 0.1f));
                }
            }
        }
    }

    private static void Archway(MeshBuilder m, Dice dice)
    {
        const int Wedges = 9;
        const float Middle = GateRadius + 0.5f;
        // The stretched disc would reach a height of 6.92, so Warp flattens it at 6.5, behind the
        // wedges, which span 6.2 to 7.3 at the crown. Warp comes after At because its limit is a
        // height in the finished set.
        m.Disc(Color.Hex(0x5A22C4), GateRadius + 0.3f, 16).Turn(-90, 0, 0).FadeDown(Color.Hex(0xC98BFF)).Scale(1, 1.9f, 1)
            .At(0, 1.6f, Gate + 0.02f)
            .Warp(point => point.WithY(MathF.Min(point.Y, GateSpring + GateRadius + 0.3f))).Glow();
        for (int i = 0; i < Wedges; i++)
        {
            // Each wedge is raised to the arch's radius, then turned about its centre, and only
            // then lifted to the spring. The angles run from -80 to 80 in steps of 20, with wedge
            // 4 upright at the crown. The taper widens 0.86 to about 1.22, near the outer arc's
            // 1.26 for each wedge.
            m.Block(dice.Vary(Style.Capstone, 0.08f), 0.86f, 1.1f, 1.4f, bevel: 0.09f).Taper(1.42f, 1).At(0, GateRadius, 0)
                .Turn(0, 0, 180f * (i + 0.5f) / Wedges - 90).At(0, GateSpring, Gate - 0.4f);
        }

        // Four stones of a quarter of the spring's height each bring the post up to where the
        // wedges begin.
        Masonry.Stone(m, Style.Capstone, 1.15f, GateSpring / 4, 1.4f).Repeat(4, 0, GateSpring / 4, 0).At(Middle, 0, Gate - 0.4f)
            .Mirror();
        for (int step = 0; step < 3; step++)
        {
            // Each step is a full block from the ground up, 0.25 higher than the last. A depth of
            // 1 against a spacing of 0.9 leaves no gap between them.
            Masonry.Stone(m, Style.Capstone, 1.5f, 0.25f * (step + 1), 1).Repeat(5, 1.5f, 0, 0).At(-3, 0, Gate - 2.4f + step * 0.9f);
        }

        m.Gem(Palette.DarkIron.Shade(0.5f), 0.13f, 3.4f).Repeat(5, 0.8f, 0, 0).At(-1.6f, GateSpring + GateRadius, Gate - 0.3f);
    }

    private static void Tower(MeshBuilder m, Dice dice)
    {
        const float Radius = 2;
        const int Courses = WallCourses + 1;
        for (int course = 0; course < Courses; course++)
        {
            // A ring has nine sides of 40 degrees, so 20 degrees more per course sets corners
            // above the middle of the sides below.
            m.Lathe(Style.Stone, 9, (Radius, 0), (Radius, Course - 0.08f), (Radius - 0.1f, Course)).FadeDown(Style.Stone.Shade(0.75f))
                .Mottle(0.1f, dice.Seed()).Yaw(course * 20).At(0, course * Course, 0);
        }

        m.Lathe(Style.Capstone, 9, (Radius, 0), (Radius + 0.4f, 0.5f), (Radius + 0.4f, 1)).At(0, Courses * Course - 0.4f, 0);
        m.Cone(Palette.Plum, Radius + 0.7f, 4.4f, 9).At(0, Courses * Course + 0.6f, 0);
        Relics.Arch(m, Palette.Gold, 0.55f, 1.3f, 0.3f).At(-0.4f, 6.4f, -Radius + 0.05f).Glow();
    }

    private static void Graveyard(Site site)
    {
        Dice dice = site.Dice;
        Scatter(site, 44, aside: (6.4f, 28), ahead: (2, 13), scale: 0.95f, m => Relics.Gravestone(m, dice, Style.Capstone));
        Scatter(site, 44, aside: (12, 56), ahead: (19, 42), scale: 1.8f, m => Flora.DeadTree(m, dice, Palette.Ink.Shade(1.6f)));
        Scatter(site, 14, aside: (5.4f, 18), ahead: (-2, 11), scale: 0.9f, m => Flora.Mushrooms(m, dice, Palette.HeroCyan, 0.8f));
        Scatter(site, 14, aside: (4.6f, 18), ahead: (-3, 12), scale: 1, m => Masonry.Rubble(m, dice, Style.Stone, 3, 0.4f));
        Scatter(site, 160, aside: (3.1f, 18), ahead: (-10, 12), scale: 1, m => Flora.Tuft(m, dice, Color.Hex(0x4F7F86), 0.55f));
    }

    /// <summary>Strews things on both sides of the path.</summary>
    private static void Scatter(
        Site site, int count, (float Min, float Max) aside, (float Min, float Max) ahead, float scale, Action<MeshBuilder> build)
    {
        Dice dice = site.Dice;
        for (int i = 0; i < count; i++)
        {
            // The offset to the side is rolled as a distance from the path's middle and then given
            // a sign, so aside.Min keeps the path clear on both sides. The height of -0.1 matches
            // the ground that Land lays.
            site.Mesh.Group(build).Scale(scale * dice.Range(0.8f, 1.2f))
                .At(dice.Pick(-1, 1) * dice.Range(aside.Min, aside.Max), -0.1f, dice.Range(ahead.Min, ahead.Max));
        }
    }
}
