using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>Adds the parts of a screen that are pressed, each as a new child.</summary>
public static class Controls
{
    private static readonly Sprite SwitchOn = SwitchTrack(Inks.Green.Darker(0.35f), Inks.Green);
    private static readonly Sprite SwitchOff = SwitchTrack(Inks.Night, Inks.Deep.Lighter(0.06f));
    private static readonly Sprite Knob = Skin.Raised(Color.Hex(0xE4E0F7), radius: 22);
    private static readonly Sprite ChosenEntry = new BoxSprite(Inks.Indigo) { Radius = 10 };

    private static readonly Template DropdownList = new("List", list =>
    {
        Place.Line().ApplyTo(list);
        list.Add(new Image { Sprite = Skin.Panel, BlocksPointer = true });
        list.Add(new ColumnLayout { Padding = 11 });
        list.Add(new Entrance { Duration = 0.12f, FromOffset = new Vector2(0, 12) });
    });

    private static readonly Template DropdownEntry = new("Entry", entry =>
    {
        Place.Line(44).ApplyTo(entry);
        entry.Add(new Toggle { OnLook = entry.AddImage("Chosen", ChosenEntry).Owner });
        entry.AddLabel("Text", TextStyle.Strong.Sized(20).Left, Place.Fill(new Insets(12, 0)));
    });

    /// <summary>The part of a raised button above its lip, where its caption goes.</summary>
    public static Place Face => Place.Fill(new Insets(12, 2, 12, 2 + Skin.Lip));

    /// <summary>A button with nothing on it yet.</summary>
    public static Button AddButton(this SceneObject parent, string name, Sprite? face, Place? place = null) =>
        parent.AddWidget(name, place).MakeButton(face);

    /// <summary>A button with a text from the text table.</summary>
    public static Button AddButton(this SceneObject parent, string name, Sprite face, Place place, string key, int textSize = 26)
    {
        Button button = parent.AddButton(name, face, place);
        button.Owner.AddText("Caption", TextStyle.Strong.Sized(textSize), Face, key);
        return button;
    }

    /// <summary>A button with an icon before a text from the text table.</summary>
    public static Button AddButton(
        this SceneObject parent, string name, Sprite face, Place place, Sprite icon, string key, int textSize = 26)
    {
        Button button = parent.AddButton(name, face, place);
        SceneObject row = button.Owner.AddRow("Face", Face, spacing: textSize * 0.35f);
        row.AddImage("Icon", icon, Place.Sized(textSize * 1.15f, textSize * 1.15f));
        row.AddText("Caption", TextStyle.Strong.Sized(textSize), Place.Snug(textSize), key);
        return button;
    }

    public static Button AddIconButton(this SceneObject parent, string name, Sprite face, Place place, Sprite icon)
    {
        Button button = parent.AddButton(name, face, place);
        float side = place.Size.Y * 0.56f;
        button.Owner.AddImage("Icon", icon, Place.At(Anchor.Center, 0, Skin.Lip / 2 + 1, side, side));
        return button;
    }

    /// <summary>A red cross on the upper right corner of a panel.</summary>
    public static Button AddCloseButton(this SceneObject panel) =>
        panel.AddIconButton(
            "Close", Skin.RedButton, Place.Around(Anchor.TopRight, -16, -16, 52, 54) with { IgnoresLayout = true },
            UiIcons.Close);

    /// <summary>Makes a button of an existing widget, such as the root of a template; without a face it is invisible.</summary>
    public static Button MakeButton(this SceneObject widget, Sprite? face)
    {
        var button = widget.Add(new Button { Image = face is null ? null : widget.Add(new Image { Sprite = face }) });

        // Not every screen sounds its own buttons. Where one does, the two clicks are heard as one.
        button.OnClick.Add(UISound.Click);
        return button;
    }

    /// <summary>A sliding switch, best about 92 by 48.</summary>
    public static Toggle AddSwitch(this SceneObject parent, string name, Place place)
    {
        SceneObject widget = parent.AddWidget(name, place);
        return widget.Add(
            new Toggle { OnLook = Look("On", SwitchOn, Anchor.Right), OffLook = Look("Off", SwitchOff, Anchor.Left) });

        SceneObject Look(string state, Sprite track, Vector2 end)
        {
            SceneObject look = widget.AddImage(state, track, Place.Fill(new Insets(0, 5))).Owner;
            var slide = new Vector2((Anchor.Center.X - end.X) * place.Size.X, 0);
            look.AddImage("Knob", Knob, Place.At(end, 0, 1, 46, 48)).With(new Entrance { Duration = 0.12f, FromOffset = slide });
            return look;
        }
    }

    public static Dropdown AddDropdown(this SceneObject parent, string name, Place place, params IEnumerable<string> options)
    {
        SceneObject widget = parent.AddImage(name, Skin.VioletButton, place).Owner;
        widget.AddImage("Arrow", UiIcons.Down, Place.At(Anchor.Right, -14, Skin.Lip / 2, 20, 20));
        var dropdown = widget.Add(new Dropdown
        {
            Options = [.. options],
            Caption = widget.AddLabel("Caption", TextStyle.Strong.Sized(20).Left, Place.Fill(new Insets(18, 0, 40, Skin.Lip))),
            ListTemplate = DropdownList,
            EntryTemplate = DropdownEntry,
            PressedScale = 0.97f,
        });
        dropdown.OnValueChanged.Add(_ => UISound.Click());
        return dropdown;
    }

    /// <summary>A row of an options panel: an icon and a text, with room on the right for a control.</summary>
    public static SceneObject AddOptionRow(this SceneObject column, string key, Sprite icon)
    {
        SceneObject row = column.AddImage(key, Skin.Well, Place.Line(76)).Owner;
        row.AddImage("Icon", icon, Place.At(Anchor.Left, 18, 0, 36, 36));
        row.AddText("Caption", TextStyle.Strong.Left, Place.Fill(new Insets(68, 0, 120, 0)), key);
        return row;
    }

    /// <summary>An option row with a switch.</summary>
    public static Toggle AddSwitchRow(this SceneObject column, string key, Sprite icon, bool isOn)
    {
        Toggle toggle = column.AddOptionRow(key, icon).AddSwitch("Switch", Place.At(Anchor.Right, -16, 0, 92, 48));
        toggle.IsOn = isOn;
        return toggle;
    }

    private static BoxSprite SwitchTrack(Color top, Color bottom) =>
        new(top, bottom) { Radius = BoxSprite.Round, Edge = Inks.Outline, EdgeWidth = 2.5f };
}
