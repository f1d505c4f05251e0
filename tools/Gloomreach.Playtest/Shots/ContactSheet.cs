/*
 * Lays out pictures of exhibits as a grid with turned views, a roster at one common scale, or a
 * film with a row for each exhibit. All three share one camera and one spot on the floor, so they
 * take exhibits in turn: Present builds and frames the subject, Paste photographs it into its
 * cell, and Remove clears the spot. Present sets the camera's view size, so a method that wants
 * another one has to set it afterwards.
 */
using Gloomreach.Content.Models;
using Gloomreach.Desktop.Rendering;

namespace Gloomreach.Playtest.Shots;

/// <summary>Photographs exhibits one by one on a plain floor, far from any level, and pastes the pictures together.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int CloseUp = 300;
    /// <summary>
    /// Half a close-up, so that the two turned views fill the width below it: 2 * 150 = 300.
    /// </summary>
    private const int Small = CloseUp / 2;
    private const int Frame = 190;
    private const int RosterCell = 270;
    private const int CaptionHeight = 26;
    private const int Gap = 6;
    private const int GameScreenHeight = 960;
    private const float EmptyViewSize = 3;

    private static readonly Vector3 Place = new(-600, 0, -600);

    /// <summary>
    /// 21 tiles at a spacing of 2 span 40 units from first to last; being 1.94 wide, they leave
    /// joints of 0.06.
    /// </summary>
    private static readonly Mesh Floor = MeshBuilder.Define(
        m => m.Plane(Color.Hex(0x55536E), 1.94f, 1.94f).At(-20, 0, -20).Repeat(21, 2, 0, 0).Repeat(21, 0, 0, 2).Mottle(0.05f),
        reach: 30);

    private readonly Studio studio;
    private readonly Camera camera = Studio.AddCamera(Place);
    private readonly SceneObject floor = new("Floor") { Position = Place };

    public ContactSheet(Studio studio)
    {
        this.studio = studio;
        camera.Background = Color.Hex(0x45425C);
        floor.Add(new MeshRenderer { Mesh = Floor });
        floor.Spawn();
    }

    public Snapshot Grid(IReadOnlyList<Exhibit> exhibits, int columns)
    {
        const int CellHeight = CaptionHeight + CloseUp + Small + Gap;
        columns = Math.Min(columns, exhibits.Count);
        // The row count is rounded up: 7 exhibits in 5 columns give (7 + 4) / 5 = 2 rows.
        var sheet = new Snapshot(columns * (CloseUp + Gap), (exhibits.Count + columns - 1) / columns * CellHeight);
        for (int i = 0; i < exhibits.Count; i++)
        {
            int x = i % columns * (CloseUp + Gap);
            int y = i / columns * CellHeight;
            SceneObject subject = Present(exhibits[i], sheet, x, y);
            Paste(sheet, CloseUp, x, y + CaptionHeight);

            // What is too large for the small cells at the game's scale is shrunk rather than cropped.
            camera.OrthographicSize = MathF.Max(camera.OrthographicSize, Studio.GameViewSize * Small / GameScreenHeight);
            // The camera keeps the centre found for the close-up; only the subject turns.
            for (int side = 0; side < 2; side++)
            {
                subject.Rotation = Rotations.Yaw(side == 0 ? 180 : 50);
                Paste(sheet, Small, x + side * Small, y + CaptionHeight + CloseUp);
            }

            Remove(subject);
        }

        return sheet;
    }

    /// <summary>
    /// Unlike Grid, it keeps the column count it is given, so a short list leaves the right of the
    /// sheet blank.
    /// </summary>
    public Snapshot Roster(IReadOnlyList<Exhibit> exhibits, int columns)
    {
        const int CellHeight = CaptionHeight + RosterCell;
        var sheet = new Snapshot(columns * (RosterCell + Gap), (exhibits.Count + columns - 1) / columns * CellHeight);
        for (int i = 0; i < exhibits.Count; i++)
        {
            int x = i % columns * (RosterCell + Gap);
            int y = i / columns * CellHeight;
            SceneObject subject = Present(exhibits[i], sheet, x, y, showsCost: false);
            // Replaces the fitted size but keeps the fitted centre. A cell 270 pixels high shows
            // 270/960 of the game's view height, so subjects keep their relative sizes.
            camera.OrthographicSize = Studio.GameViewSize * RosterCell / GameScreenHeight;
            Paste(sheet, RosterCell, x, y + CaptionHeight);
            Remove(subject);
        }

        return sheet;
    }

    public Snapshot Film(IReadOnlyList<Exhibit> exhibits, float interval, int frames)
    {
        var sheet = new Snapshot(frames * Frame, exhibits.Count * (CaptionHeight + Frame));
        for (int row = 0; row < exhibits.Count; row++)
        {
            int y = row * (CaptionHeight + Frame);
            SceneObject subject = Present(exhibits[row], sheet, 0, y);
            // The view is fitted once, to the pose before the first frame, so a fitted size gets a
            // quarter more room for movement. A size set by the exhibit is taken as it is.
            camera.OrthographicSize *= exhibits[row].ViewSize is null ? 1.25f : 1;
            for (int frame = 0; frame < frames; frame++)
            {
                // The picture comes before the step, so the first frame shows the subject exactly
                // as Present left it.
                Paste(sheet, Frame, frame * Frame, y + CaptionHeight);
                Studio.Advance(interval);
            }

            Remove(subject);
        }

        return sheet;
    }

    public void Dispose()
    {
        floor.Destroy();
        Remove(camera.Owner);
    }

    private static void Remove(SceneObject subject)
    {
        // The game advances after the removal, before the next subject is put on the same spot.
        subject.Destroy();
        Studio.Advance();
    }

    private SceneObject Present(Exhibit exhibit, Snapshot sheet, int x, int y, bool showsCost = true)
    {
        SceneObject subject = new Template(exhibit.Label, exhibit.Build).Instantiate(Place, Rotations.Yaw(exhibit.Yaw));
        // Start needs a living object, and the camera is fitted only after the exhibit has run for
        // its Seconds, so that it measures the pose to be photographed.
        exhibit.Start?.Invoke(subject);
        Studio.Advance(exhibit.Seconds);
        int triangles = FitCamera(subject);
        // An explicit ViewSize overrides the fitted size only; the centring done by FitCamera
        // stays.
        camera.OrthographicSize = exhibit.ViewSize ?? camera.OrthographicSize;
        sheet.Caption(exhibit.Label, x + Gap, y + 4, 20);
        sheet.Caption(showsCost ? $"{triangles}" : "", x + CloseUp - 28, y + 14, 10);
        return subject;
    }

    /// <summary>Centres the view on the subject's meshes and returns how many triangles they have.</summary>
    private int FitCamera(SceneObject subject)
    {
        var parts = subject.FindAllInChildren<MeshRenderer>().Where(part => part is { Enabled: true, Mesh: not null }).ToList();
        SceneObject rig = camera.Owner;
        // The vertices are measured in the camera's own space, where X and Y are the picture's
        // axes. Place is added as one more point, which keeps the ground spot in view; without
        // meshes, a point one unit above it is the only one.
        Vector3[] points =
        [
            .. parts.SelectMany(part => part.Mesh!.Data.Vertices.Select(vertex => part.Owner.TransformPoint(vertex.Position)))
                .Append(Place + Vector3.UnitY * (parts.Count == 0 ? 1 : 0))
                .Select(rig.InverseTransformPoint),
        ];
        Vector3 min = points.Aggregate(Vector3.Min);
        Vector3 max = points.Aggregate(Vector3.Max);
        // Z = 0 moves the camera only across its view, not along it.
        rig.Position = rig.TransformPoint(((min + max) / 2) with { Z = 0 });
        // The size is half the view's height, so 0.5 would fit exactly and the rest is margin: an
        // extent of 2 gives 2 * 0.56 + 0.15 = 1.27. The larger extent decides because the pictures
        // are square.
        camera.OrthographicSize = parts.Count == 0 ? EmptyViewSize : MathF.Max(max.X - min.X, max.Y - min.Y) * 0.56f + 0.15f;
        return parts.Sum(part => part.Mesh!.Data.TriangleCount);
    }

    private void Paste(Snapshot sheet, int size, int x, int y)
    {
        using Snapshot picture = studio.Snap(size, size, withInterface: false);
        sheet.Paste(picture, x, y);
    }
}
