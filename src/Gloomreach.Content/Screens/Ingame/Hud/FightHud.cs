/*
 * Builds the widgets that a fight brings up: the arena's counter of enemies, the boss's health
 * bar, the combo panel and the column of buffs. Each method places its widgets under the HUD,
 * wires them into a controller and returns that controller for IngameUIManager to hold. The first
 * three hide their root, while the buff column stays shown and gets its icons from a template.
 * AddCombo differs in that it returns a controller which is not on any object yet, so its caller
 * has to add it to one.
 */
using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The parts of the HUD that come and go with a fight.</summary>
internal static class FightHud
{
    private const float BuffSide = 48;

    private static readonly Sprite BossBadge = Badges.Curse(Glyphs.Skull, Inks.Crimson);

    /// <summary>
    /// One buff, built from back to front. The outline disc reaches 2 beyond the 48 of the buff on
    /// every side and is 52 across, the radial disc shows the time left, and the icon is set in by
    /// 4, which leaves a ring of the time visible around it. The slider drives that ring through
    /// its Fills.
    /// </summary>
    private static readonly Template BuffIcon = new("Buff", buff =>
    {
        Place.Sized(BuffSide, BuffSide).ApplyTo(buff);
        buff.Add(new Entrance { FromScale = 2, Duration = 0.3f });
        buff.AddImage("Track", Skin.Disc, Place.Fill(-2), Inks.Outline);
        Image timeLeft = buff.AddWidget("TimeLeft")
            .Add(new Image { Sprite = Skin.Disc, Color = Inks.Cyan, FillMethod = FillMethod.Radial, FillEasing = 0.4f });
        buff.Add(new BuffViewItemUIController
        {
            durationSlider = buff.Add(new Slider { Fills = [timeLeft] }),
            avatarImage = buff.AddImage("Icon", null, Place.Fill(4)),
        });
    });

    public static ArenaTrackerViewUIController AddArenaCounter(SceneObject hud)
    {
        Label count = hud.AddCounter("Arena", UiIcons.Skull, Place.At(Anchor.Top, 0, -104, 104, 34));
        // The label sits inside the counter's pill, so its parent is what gets hidden; hiding the
        // label alone would leave an empty pill with its icon.
        SceneObject pill = count.Owner.Ancestor(1).Hidden();
        pill.Add(Punch.On(count));
        return pill.Add(new ArenaTrackerViewUIController { enemiesCountText = count });
    }

    public static BossViewUIController AddBossBar(SceneObject hud)
    {
        // The height of 60 is shared out by the insets below: the title takes the upper 26, then
        // come a gap of 2, the bar with 30 and a last 2. A change to the height or to one inset
        // has to be matched in the others.
        SceneObject view = hud.AddWidget("Boss", Place.At(Anchor.Top, 8, -138, 388, 60)).Hidden();
        view.Add(new Entrance { FromScale = 1.4f, Duration = 0.45f });
        view.AddImage("Shade", Skin.Haze, Place.Fill(new Insets(-40, -22)), Inks.Night.WithAlpha(0.75f));
        Slider bar = view.AddBar("Health", Inks.Red, Place.Fill(new Insets(36, 28, 0, 2)), hasTrail: true);
        // Added after the bar, so that the skull covers the bar's left end.
        view.AddImage("Badge", BossBadge, Place.At(Anchor.BottomLeft, -4, -12, 58, 58));
        return view.Add(new BossViewUIController
        {
            healthBar = bar,
            healthText = bar.Owner.AddLabel("Amount", TextStyle.Small),
            headerText = view.AddText(
                "Title", TextStyle.Strong.Sized(21).In(Inks.PaleGold), Place.Fill(new Insets(48, 0, 6, 34)), "BossFightMessage"),
        });
    }

    /// <summary>
    /// The controller is returned without an owner and gets the hidden panel as its view. The
    /// caller puts it on an object outside the HUD, because the routines of a controller on the HUD
    /// would end when the HUD is put away for the full map.
    /// </summary>
    public static ComboTrackerViewUIController AddCombo(SceneObject hud)
    {
        SceneObject view = hud.AddWidget("Combo", Place.At(Anchor.BottomRight, -Hud.Margin, 186, 132, 84)).Hidden();
        view.LocalEulerAngles = new Vector3(0, 0, 4);
        view.Add(new Entrance { FromOffset = new Vector2(90, 0), Duration = 0.25f });
        view.AddImage("Shade", Skin.Haze, Place.Fill(-30), Inks.Night.WithAlpha(0.7f));
        view.AddImage("Glow", Skin.Glow, Place.Fill(-14), Inks.Orange.WithAlpha(0.4f))
            .With(new Sway { Period = 0.7f, Fade = 0.4f });

        SceneObject reward = view.AddRow("Reward", Place.Top(26, 40), spacing: 4);
        reward.AddImage("Coin", UiIcons.Coin, Place.Sized(30, 30));
        Label modifier = reward.AddLabel("Modifier", TextStyle.Title.Sized(34), Place.Snug(40));
        view.Add(Punch.On(modifier, strength: 0.5f));
        return new ComboTrackerViewUIController
        {
            view = view,
            goldModifierText = modifier,
            comboNameText = view.AddText("Name", TextStyle.Strong.Sized(21), Place.Top(0, 26)),
            timeTrackerSlider = view.AddBar("TimeLeft", Inks.Orange, Place.Bottom(0, 15, sides: 10)),
        };
    }

    public static BuffViewUIController AddBuffs(SceneObject hud)
    {
        // The column starts at the same distance from the left edge as the row of lives, Margin +
        // 2, and is as wide as one buff.
        SceneObject column = hud.AddColumn("Buffs", Place.At(Anchor.TopLeft, Hud.Margin + 2, -172, BuffSide, 200), spacing: 10);
        return column.Add(new BuffViewUIController { buffItem = BuffIcon, content = column });
    }
}
