/*
 * Draws two contact sheets, one of the icons and one of the parts that screens are made of. Shoot
 * prepares a new game, a canvas and a background, lets AddIcons or AddSkin fill the canvas, and
 * only then spawns and captures it. Much of the content is found through enum values and
 * reflection, so a new icon, face or text style joins its sheet without a change here. This rests
 * on those properties being static.
 */
using Gloomreach.Content.Icons;
using Gloomreach.Content.Screens;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>A contact sheet of every icon, and one of the parts that screens are made of.</summary>
public sealed class IconShots : IShotSet
{
    /// <summary>
    /// The list is rebuilt each time it is read. Enum entries take their value's name and the
    /// UiIcons entries their property's name, and that name becomes the caption.
    /// </summary>
    private static IEnumerable<(string Name, Sprite Icon)> Icons =>
    [
        .. All<SkillType>(SkillIcons.Of),
        .. All<NeutralAngelBuffType>(SkillIcons.Of),
        .. All<PlayerTalentsType>(TalentIcons.Of),
        ("Unknown", TalentIcons.Unknown),
        .. All<DungeonWingEffectType>(WingEffectIcons.Of),
        .. All<InventorySlotType>(SlotIcons.Of),
        .. typeof(UiIcons).GetProperties().Select(icon => (icon.Name, (Sprite)icon.GetValue(null)!)),
    ];

    public void Take(Studio studio)
    {
        Shoot(studio, "all", AddIcons);
        Shoot(studio, "skin", AddSkin);
    }

    /// <summary>
    /// Leaves out a value named "None", judged by name and not by number, so that iconOf is not
    /// asked for an icon of nothing. Enums without such a value are listed whole.
    /// </summary>
    private static IEnumerable<(string, Sprite)> All<T>(Func<T, Sprite> iconOf)
        where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => value.ToString() != "None").Select(value => (value.ToString(), iconOf(value)));

    private static void Shoot(Studio studio, string name, Action<SceneObject> fill)
    {
        studio.NewGame();
        SceneObject canvas = new SceneObject("Canvas").Add(new Canvas()).Owner;
        // The ground is added before the content so that it lies behind it.
        canvas.AddImage("Ground", null, color: Inks.Deep);
        fill(canvas);
        canvas.Spawn();
        Studio.Advance(1);
        studio.Capture(name, 1600, 960, oversampling: 1);
    }

    private static void AddIcons(SceneObject canvas)
    {
        SceneObject grid = canvas.AddGrid("Icons", Place.Fill(16), new Vector2(112, 126)).Owner;
        foreach ((string name, Sprite icon) in Icons)
        {
            SceneObject cell = grid.AddWidget(name);
            cell.AddImage("Icon", icon, Place.Top(0, 100, 6));
            cell.AddLabel("Name", TextStyle.Small.Sized(13), Place.Bottom(0, 24), name);
        }
    }

    private static void AddSkin(SceneObject canvas)
    {
        SceneObject grid = canvas.AddGrid("Faces", Place.Fill(40), new Vector2(190, 72), spacing: 60).Owner;
        // Each face is drawn with its own property name as the label, so a face that looks wrong
        // on the sheet can be traced straight to its property.
        foreach (var face in typeof(Skin).GetProperties())
        {
            grid.AddImage(face.Name, (Sprite)face.GetValue(null)!).Owner.AddLabel("Name", TextStyle.Strong, Controls.Face, face.Name);
        }

        // The controls are given values that show their working state: a bar at 60 percent, a
        // counter with four digits and a switch that is on.
        grid.AddWidget("Bar").AddBar("Bar", Inks.Gold, Place.Top(0, 26)).Value = 0.6f;
        grid.AddWidget("Counter").AddCounter("Gold", UiIcons.Coin, Place.Sized(130, 36)).Text = "1240";
        grid.AddWidget("Switch").AddSwitch("Switch", Place.Sized(92, 48)).IsOn = true;
        grid.AddWidget("Dropdown").AddDropdown("Dropdown", Place.Top(0, 52), "English");
        // This type also has instance properties, which GetValue(null) cannot read, so only the
        // static ones are kept.
        foreach (var style in typeof(TextStyle).GetProperties().Where(property => property.GetMethod!.IsStatic))
        {
            // The sample mixes the style's Latin name with Cyrillic letters and a coloured number,
            // so one label shows both alphabets and the colour markup.
            grid.AddLabel(style.Name, (TextStyle)style.GetValue(null)!, text: $"{style.Name} Ёжик <color=#77E080>+12</color>");
        }
    }
}
