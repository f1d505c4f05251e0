/*
 * Models small plants, trees and ivy out of a few simple shapes added to the caller's mesh. Where
 * a plant varies, its sizes, turns and tints come from the caller's Dice, so a draw added, removed
 * or moved changes what later draws give. Bush and Tree share Foliage for their leafy masses.
 */
namespace Gloomreach.Content.Models;

/// <summary>Things that grow, each standing on the origin.</summary>
internal static class Flora
{
    public static Shape Tuft(MeshBuilder m, Dice dice, Color color, float height) => m.Group(tuft =>
    {
        for (int i = -2; i <= 2; i++)
        {
            // The five blades stand 0.08 apart, but their tips spread 3.2 times as far and the
            // outer ones are shorter: for i = 2 the tip is at x = 0.51 and the height is cut to
            // 0.76.
            float x = i * 0.08f;
            var tip =
                new Vector3(x * 3.2f, height * dice.Range(0.8f, 1.1f) * (1 - 0.12f * Math.Abs(i)), 0.22f + dice.Range(0, 0.1f));
            tuft.Face(color, new(x - 0.07f, 0, 0), tip, new(x + 0.07f, 0, 0)).FadeUp(color.Shade(1.55f)).Sway(0.1f);
        }
    });

    public static Shape Flower(MeshBuilder m, Color petals) => m.Group(flower =>
    {
        flower.Disc(petals, 0.14f, 5);
        // Raised by 0.02 so that it does not share a plane with the petals.
        flower.Disc(Palette.Gold, 0.055f, 4).At(0, 0.02f, 0);
    }).Turn(-15, 0, 0).At(0, 0.2f, 0).Edit(static (ref corner) => corner.Sway = 0.05f);

    public static void Bush(MeshBuilder m, Dice dice, Color color, float radius)
    {
        for (int i = 0; i < 3; i++)
        {
            // The first clump stays in the middle at full size; the others, 0.8 and 0.6 as large,
            // scatter around it.
            Foliage(m, dice, color, radius * (1 - 0.2f * i), 5).At(dice.Spot(i == 0 ? 0 : radius).WithY(radius * 0.4f));
        }
    }

    public static void Tree(MeshBuilder m, Dice dice, Color color)
    {
        m.Cylinder(Palette.DarkWood, 0.45f, 2.4f, 5, top: 0.28f);
        Foliage(m, dice, color, 1.6f, 7).At(0, 3.2f, 0);
        float turn = dice.Angle();
        for (int i = 0; i < 2; i++)
        {
            // Moved out before the yaw, so both masses swing around the trunk, 150 degrees apart.
            Foliage(m, dice, color.Shade(0.9f), dice.Range(0.9f, 1.2f), 5).At(0, 2.5f, 1.2f).Yaw(turn + 150 * i);
        }
    }

    public static void Pine(MeshBuilder m, Dice dice, Color needles, Color snow)
    {
        m.Cylinder(Palette.DarkWood, 0.25f, 1.2f, 4);
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 1.6f - 0.42f * tier;
            // Snow is painted before the tier is lifted, so 0.5 counts from the foot of each tier;
            // after the lift, the upper tiers would turn wholly white.
            m.Lathe(needles, 7, (radius, 0), (radius * 0.74f, 0.45f), (0, 1.9f)).Paint(snow, point => point.Y > 0.5f)
                .Jitter(0.09f, dice.Seed()).Yaw(dice.Angle()).Sway(0.03f * tier).At(0, 0.9f + 1.15f * tier, 0);
        }
    }

    /// <summary>
    /// The limbs spread along x. A yaw within 40 degrees of either 0 or 180 keeps that spread
    /// broadside to the camera.
    /// </summary>
    public static void DeadTree(MeshBuilder m, Dice dice, Color bark) => m.Group(tree =>
    {
        tree.Tube(bark, 0.42f, 0.04f, new(0, 0, 0), new(0.15f, 1.5f, 0), new(-0.25f, 2.8f, 0), new(0.2f, 4.4f, 0));
        tree.Tube(bark, 0.2f, 0.02f, new(0.1f, 1.4f, 0), new(1.1f, 2.1f, -0.2f), new(1.4f, 3.4f, 0));
        tree.Tube(bark, 0.17f, 0.02f, new(-0.1f, 2.2f, 0), new(-1.1f, 2.6f, 0.2f), new(-1.5f, 3.7f, 0));
    }).Yaw(dice.Range(-40, 40) + dice.Pick(0, 180));

    public static void Mushrooms(MeshBuilder m, Dice dice, Color cap, float glow)
    {
        for (int i = 0; i < 3; i++)
        {
            m.Group(mushroom =>
            {
                mushroom.Cylinder(Palette.Bone, 0.08f, 0.35f, 4);
                mushroom.Lathe(cap, 6, (0.27f, 0.32f), (0.18f, 0.48f), (0, 0.54f)).Glow(glow);
            }).Scale(1 - 0.22f * i).At(dice.Spot(i == 0 ? 0 : 0.4f));
        }
    }

    /// <summary>Strands of leaves that hang from a height down a wall facing south.</summary>
    public static void Ivy(MeshBuilder m, Dice dice, Color color, float height)
    {
        for (float x = -0.6f; x < 0.7f; x += 0.4f)
        {
            // The end is drawn once per strand, so lengths differ; a height at or below it gives
            // no leaves. Leaves higher up sit further north, as the wall's courses step back.
            for (float y = height, end = dice.Range(0.2f, 1.4f); y > end; y -= 0.3f)
            {
                m.Disc(dice.Vary(color, 0.2f), dice.Range(0.17f, 0.26f), 4).Yaw(45).Turn(-55, 0, dice.Range(-25, 25))
                    .At(x + dice.Range(-0.1f, 0.1f), y, y * 0.1f - 0.15f).Sway(0.03f);
            }
        }
    }

    /// <summary>
    /// Bigger masses sway more: 0.08 for a radius of 1.6.
    /// </summary>
    private static Shape Foliage(MeshBuilder m, Dice dice, Color color, float radius, int sides)
    {
        color = dice.Vary(color, 0.12f);
        return m.Rock(color.Shade(0.55f), radius, dice.Seed(), sides).Scale(1, 0.85f, 1).Yaw(dice.Angle())
            .FadeUp(color * new Color(1.3f, 1.2f, 0.95f)).Sway(0.05f * radius);
    }
}
