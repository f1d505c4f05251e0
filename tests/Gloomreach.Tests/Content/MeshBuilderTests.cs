/*
 * Checks generated meshes by arithmetic: solids by their signed volume, room art by how far its
 * vertices lie from the mesh's origin. The Solids table pairs each recipe with its expected
 * volume, and its keys become the test cases, so a new entry is tested without further code.
 */
using Gloomreach.Content.Models;

namespace Gloomreach.Tests.Content;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// Volumes are those of the faceted shape, not the round ideal: a cone of radius 1 and height 3
    /// with 4 sides stands on a square of area 2, which gives 2 * 3 / 3 = 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Paint, 1, 2, 3), 6),
        ["bevelled box"] = (m => m.Box(Paint, 2, 2, 2, bevel: 0.1f), 7.89f),
        ["mirrored box"] = (m => m.Box(Paint, 1, 1, 1).At(2, 0, 0).Mirror(), 2),
        ["ball"] = (m => m.Ball(Paint, 1, sides: 60), 4.18f),
        ["cone"] = (m => m.Cone(Paint, 1, 3, sides: 4), 2),
        ["tube that points down"] = (m => m.Tube(Paint, 1, 1, Vector3.Zero, -Vector3.UnitY), 2.6f),
        ["half torus"] = (m => m.Torus(Paint, 2, 1, sides: 60, arc: 180), 3.73f),
        ["concave outline, clockwise"] = (m => m.Extrude(Paint, 1, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["blade"] = (m => m.Blade(Paint, 3, (0, 0), (1, 0), (1, 1), (0, 1)), 1),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Away from the origin, a missing face or one that is inside out changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        MeshData data = MeshBuilder.Build(Solids[name].Build).At(3, 4, 5).ToData();

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. Over a closed surface that faces outward, the parts outside the solid
        // cancel out.
        float volume = data.Indices.Select(index => data.Vertices[index].Position).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);

        Assert.Equal(Solids[name].Volume, volume, 0.03);
    }

    [Theory]
    [InlineData(Theme.Grass)]
    [InlineData(Theme.Castle)]
    [InlineData(Theme.Crypt)]
    [InlineData(Theme.Snow)]
    public void EveryThemeDressesAnOddlyShapedRoomWithinItsReach(Theme theme)
    {
        var room = new SceneObject("Room");
        RoomArt.Dress(room, theme, ["  #DD#", "###.~#", "D.O.#.", "D~...#", "###DD#"], seed: 1);
        RoomArt.Surround(room, theme, [new Footprint(Vector2.Zero, new Vector2(12, 10))]);

        foreach (Mesh mesh in room.FindAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh!))
        {
            // One NaN or infinity makes the whole sum non-finite. The distance check alone would
            // let NaN pass, since comparing it with Reach gives false.
            Assert.DoesNotContain(mesh.Data.Vertices, vertex =>
                vertex.Position.Length() > mesh.Reach
                    || !float.IsFinite(Vector3.Sum(vertex.Position + vertex.Normal + vertex.BakedLight)));
        }
    }
}
