using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Items;

/// <summary>What the hero picks up.</summary>
public static class PickupTemplates
{
    private static readonly Mesh Key = MeshBuilder.Define(m =>
    {
        m.Torus(Gold, 0.38f, 0.22f, 8).At(0, 0, 0.55f);
        m.Box(Gold, 0.2f, 0.2f, 1.2f).At(0, 0, -0.35f);
        m.Box(Gold, 0.36f, 0.18f, 0.16f).At(0.25f, 0, -0.85f).Repeat(2, 0, 0, 0.3f);
    });

    private static readonly Mesh Flask = MeshBuilder.Define(m =>
    {
        m.Ball(Red, 0.55f).At(0, 0.55f, 0).Glow(0.4f).Outlined();
        m.Cylinder(Parchment, 0.2f, 0.45f).At(0, 1, 0);
    });

    public static Template GateKey { get; } = new(nameof(GateKey), key =>
    {
        Dress(key, Key, MinimapElementType.GateKey);
        key.Add(new KeyPathDataKeeper());
        key.Add(new GateKeyController());
    });

    public static Template HealthPotion { get; } = new(nameof(HealthPotion), potion =>
    {
        Dress(potion, Flask, MinimapElementType.Potion);
        potion.Add(new ItemElement { itemType = ItemType.HealthPotion });
        potion.Add(new HealthPotionController());
    });

    private static void Dress(SceneObject pickup, Mesh mesh, MinimapElementType marker)
    {
        pickup.Layer = Layers.Pickups;
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
        pickup.AddModel(mesh: mesh);
        MinimapMarkers.Add(pickup, marker);
    }
}
