/*
 * Shows props in several ways: item pictures on a canvas, sheets of single props, films of them in
 * action, and rooms furnished with them. Alone turns a template into an exhibit that can stand
 * outside a dungeon, and Detonating and Dropped derive from such exhibits by adding a Start
 * action. The studio uses these exhibits for sheets and films, while ShowRoom builds and starts
 * them itself. NewStage has to run before props are shown, as it creates the settings, services
 * and sound objects.
 */
using Gloomreach.Content.Items;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;
using Gloomreach.Content.Sounds;
using Gloomreach.Content.Tables;
using Gloomreach.Content.Units;
using Gloomreach.Playtest.Hosting;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>Items, pickups, chests, traps and obstacles: on their own, in motion, and set out in a real room.</summary>
public sealed class PropShots : IShotSet
{
    private static readonly InventoryItemQualityType[] Qualities = Enum.GetValues<InventoryItemQualityType>();

    private static readonly Template[] Loot =
    [
        PickupTemplates.ExperienceCoin, PickupTemplates.SkillOrb, PickupTemplates.GateKey, PickupTemplates.ChestKey,
        PickupTemplates.HealthPotion, PickupTemplates.ExperiencePotion, ChestTemplates.Common, ChestTemplates.Locked,
    ];

    public void Take(Studio studio)
    {
        ShowItemPictures(studio);

        NewStage(studio);
        // Made into an array because the same exhibits are used for the sheet, the films and two
        // of the rooms.
        Exhibit[] traps = [.. TrapTemplates.All.Select(trap => Alone(trap.template) with { Yaw = 0 })];
        Template[] others =
            [.. Loot, .. ObstacleTemplates.All.Select(unit => unit.template), NeutralTemplates.Merchant, NeutralTemplates.Angel];
        studio.Sheet("loot", others.Select(Alone));
        studio.Sheet("traps", traps);
        // Films hold at most seven traps each and are numbered from 1, so 15 traps would give
        // films of 7, 7 and 1.
        foreach ((int page, Exhibit[] some) in traps.Chunk(7).Index())
        {
            studio.Film($"detonations-{page + 1}", some.Select(Detonating), interval: 0.11f);
        }

        studio.Film("smash", [new Exhibit(ObstacleTemplates.DestroyEffect) { ViewSize = 4 }]);
        ShowRoom(studio, Theme.Castle, [.. Qualities.Select(Dropped), .. others.Select(Alone)]);
        ShowRoom(studio, Theme.Grass, traps);
        ShowRoom(studio, Theme.Snow, traps);
        ShowChestOpening(studio);
    }

    private static void ShowItemPictures(Studio studio)
    {
        const float Cell = 130;
        Studio.AddCamera(Vector3.Zero);
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas());
        canvas.AddImage("Backdrop", new BoxSprite(Inks.Deep), Place.Fill());
        foreach ((int column, InventoryItemType type) in ItemArt.Kinds.Index())
        {
            foreach (InventoryItemQualityType quality in Qualities)
            {
                // Three kinds share a row and each has a block of four cells, one for each quality
                // from 0 to 3. The twelve cells are centred on zero: the first is at (0 + 0 - 5.5)
                // * 130 = -715 and the last at 715. Rows are 195 apart, with the first at 292.5.
                float x = ((column % 3 * 4) + (int)quality - 5.5f) * Cell;
                float y = (1.5f - (column / 3)) * Cell * 1.5f;
                var face = new BoxSprite(Inks.Qualities[(int)quality].Darker(0.5f)) { Radius = 14 };
                canvas.AddPlate("Cell", face, Place.Around(Anchor.Center, x, y, Cell - 6, Cell - 6))
                    .AddImage("Picture", ItemArt.PictureOf(type, quality), Place.Sized(Cell - 16, Cell - 16));
            }
        }

        canvas.Spawn();
        Studio.Advance();
        studio.Capture("items", 1920, 1080, oversampling: 1);
    }

    /// <summary>A prop without the components that need a dungeon around them.</summary>
    private static Exhibit Alone(Template template) => new(template.Name, root =>
    {
        SceneObject prop = template.AddTo(root);
        // Pickups are raised by one unit, except potions; everything else stays on the ground.
        prop.LocalPosition = Directions.Up * (prop.Find<PickupController>() is null or PotionController ? 0 : 1);
        prop.Find<MerchantTutorialBubbleUIController>()?.bubbleImage.SetActive(true);
        foreach (Component part in prop.FindAllInChildren<Component>(includeInactive: true))
        {
            // The &= can only switch a component off, so one that its template disabled stays
            // disabled. Inactive children are searched too, so that nothing wakes up later and
            // looks for a dungeon.
            part.Enabled &= part is not (PickupController or DungeonRoomPart or MinimapElementBehaviour);
        }
    })
    { Seconds = 1, Yaw = 180 };

    /// <summary>
    /// Keeps the trap's label and build steps but replaces its timing. Start lets the trap settle
    /// for half a second and then raises its event, and with no further wait the film begins at the
    /// detonation.
    /// </summary>
    private static Exhibit Detonating(Exhibit trap) => trap with
    {
        Seconds = 0,
        ViewSize = 2.8f,
        Start = root =>
        {
            Studio.Advance(0.5f);
            root.FindInChildren<TrapController>()!.OnDetonate.Raise();
        },
    };

    private static Exhibit Dropped(InventoryItemQualityType quality) => Alone(DroppedItemTemplate.Item) with
    {
        Start = root =>
        {
            var item = root.FindInChildren<PlayerInventoryItemCollectBehaviour>()!;
            // The quality can be read only after the item has been initialised, so initialising is
            // repeated until it comes out as wanted. The quality also picks the kind, so the items
            // differ in shape, and there must be more kinds than the highest quality number.
            do
            {
                item.InitializeItemType(ItemArt.Kinds.ElementAt((int)quality));
            }
            while (item.quality != quality);
        },
    };

    private static void NewStage(Studio studio)
    {
        studio.NewGame();
        SettingsObject.Template.Instantiate();
        ServicesObject.Template.Instantiate();
        SoundManagerObject.Template.Instantiate();
    }

    private static void ShowRoom(Studio studio, Theme theme, Exhibit[] props)
    {
        const int Columns = 4;
        const string Wall = "##########";
        NewStage(studio);
        var room = new SceneObject("Room");
        // Sixteen rows of ten tiles at two units each match the 20 by 32 footprint below, so the
        // two must change together.
        RoomArt.Dress(room, theme, [Wall, .. Enumerable.Repeat("#........#", 14), Wall], seed: 1);
        RoomArt.Surround(room, theme, [new Footprint(Vector2.Zero, new Vector2(20, 32))]);
        room.Spawn();
        Studio.AddCamera(Vector3.Zero);
        foreach ((int i, Exhibit prop) in props.Index())
        {
            // Four props to a row, 4 units apart, with rows 5 units apart. Prop 5 is in column 1
            // of row 1 and stands at (-2, 0, 4).
            var place = new Vector3((i % Columns * 4) - 6, 0, 9 - (i / Columns * 5));
            SceneObject shown = new Template(prop.Label, prop.Build).Instantiate(place, Rotations.Yaw(prop.Yaw));
            // Start runs once the prop is in the room, because the action looks up components of
            // the finished object.
            prop.Start?.Invoke(shown);
        }

        Studio.Advance(2);
        studio.Capture($"room-{theme}".ToLowerInvariant());
    }

    private static void ShowChestOpening(Studio studio)
    {
        if (!studio.Wants("opening"))
        {
            return;
        }

        using GameHost host = QuickRun.Start(new HostOptions { HasDisplay = true });
        host.Seconds(4.5f);
        // The key is granted before the locked chest appears next to the hero, so the opening can
        // follow without further input. The three frames are a quarter of a second apart.
        PlayerDataKeeper.chestKeysCount = 1;
        ChestTemplates.Locked.Instantiate(GameManager.Instance.Player!.Position + new Vector3(2.2f, 0, 1), Rotations.Yaw(180));
        foreach (int frame in Enumerable.Range(1, 3))
        {
            host.Seconds(0.25f);
            studio.Capture($"opening-{frame}", 540, 960);
        }
    }
}
