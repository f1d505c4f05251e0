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
    private const int CryptLevel = QuickRun.FirstCampaignLevel;
    private const int SnowLevel = 8;

    private static readonly InventoryItemQualityType[] Qualities = Enum.GetValues<InventoryItemQualityType>();

    private static readonly Template[] Loot =
    [
        PickupTemplates.ExperienceCoin, PickupTemplates.SkillOrb, PickupTemplates.GateKey, PickupTemplates.ChestKey,
        PickupTemplates.HealthPotion, PickupTemplates.ExperiencePotion, ChestTemplates.Common, ChestTemplates.Locked,
    ];

    public void Take(Studio studio)
    {
        ShowItemPictures(studio);

        studio.NewGame();
        SettingsObject.Template.Instantiate();
        ServicesObject.Template.Instantiate();
        SoundManagerObject.Template.Instantiate();
        Exhibit[] traps = [.. TrapTemplates.All.Select(trap => Alone(trap.template) with { Yaw = 0 })];
        Template[] others = [.. Loot, .. ObstacleTemplates.All.Select(unit => unit.template), NeutralTemplates.Merchant, NeutralTemplates.Angel];
        studio.Sheet("loot", others.Select(Alone));
        studio.Sheet("traps", traps);
        foreach ((int page, Exhibit[] some) in traps.Chunk(7).Index())
        {
            studio.Film($"detonations-{page + 1}", some.Select(Detonating), interval: 0.11f);
        }

        ShowInRoom(studio, "room-traps", CryptLevel, SetOutTraps);
        ShowInRoom(studio, "room-traps-snow", SnowLevel, SetOutTraps);
        ShowInRoom(studio, "room-loot", CryptLevel, SetOutLoot);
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
        prop.LocalPosition = Directions.Up * (prop.Find<PickupController>() is null or PotionController ? 0 : 1);
        foreach (Component part in prop.FindAllInChildren<Component>(includeInactive: true))
        {
            part.Enabled &= part is not (PickupController or DungeonRoomPart or MinimapElementBehaviour);
        }
    })
    { Seconds = 1 };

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

    private static GameHost Enter(int level)
    {
        GameHost host = QuickRun.Start(new HostOptions { HasDisplay = true }, level);
        host.Seconds(4.5f);
        return host;
    }

    private static void ShowInRoom(Studio studio, string name, int level, Action setOut)
    {
        if (studio.Wants(name))
        {
            using GameHost host = Enter(level);
            setOut();
            host.Seconds(2.8f);
            studio.Capture(name);
        }
    }

    private static void ShowChestOpening(Studio studio)
    {
        if (!studio.Wants("opening"))
        {
            return;
        }

        using GameHost host = Enter(CryptLevel);
        PlayerDataKeeper.chestKeysCount = 1;
        ChestTemplates.Locked.Instantiate(GameManager.Instance.Player!.Position + new Vector3(2, 0, 1), Rotations.Yaw(180));
        foreach (int frame in Enumerable.Range(1, 3))
        {
            host.Seconds(0.25f);
            studio.Capture($"opening-{frame}", 540, 960);
        }
    }

    private static void SetOutTraps() => SetOut([.. TrapTemplates.All.Select(trap => trap.template)], heading: 0);

    private static void SetOutLoot()
    {
        Template[] props =
        [
            .. Qualities.Select(_ => DroppedItemTemplate.Item), .. Loot, .. ObstacleTemplates.All.Select(unit => unit.template),
            NeutralTemplates.Merchant, NeutralTemplates.Angel,
        ];
        foreach ((int index, SceneObject prop) in SetOut(props, heading: 180).Index())
        {
            if (prop.Find<PlayerInventoryItemCollectBehaviour>() is { } item)
            {
                do
                {
                    item.InitializeItemType(ItemArt.Kinds.ElementAt(index));
                }
                while (item.quality != Qualities[index]);
            }

            if (prop.Find<PickupController>() is { } pickup and not PotionController)
            {
                prop.Position += Directions.Up;
                pickup.Enabled = false;
            }
        }
    }

    private static List<SceneObject> SetOut(Template[] props, float heading)
    {
        const int Columns = 4;
        const float Gap = 3.2f;
        SceneObject room = DungeonManager.Instance.CurrentRoom!.Owner;
        Vector3 corner = room.Position + new Vector3(-1.5f * Gap, 0, 2 * Gap);
        GameManager.Instance.Player!.Position = corner + new Vector3(3 * Gap, 0, -4 * Gap);
        return
        [
            .. props.Select((prop, i) =>
                prop.Instantiate(corner + (new Vector3(i % Columns, 0, -(i / Columns)) * Gap), Rotations.Yaw(heading), room)),
        ];
    }
}
