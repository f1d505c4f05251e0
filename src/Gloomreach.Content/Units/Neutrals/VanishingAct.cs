using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>Leaves a cloud of smoke and a few coins where a sold-out merchant stood.</summary>
public sealed class VanishingAct : Component
{
    private static readonly Emitter[] Smoke =
    [
        Emitters.Shockwave(Palette.Gold, 7),
        Emitters.Puffs(Palette.Arcane, 12, 1.7f) with { Scatter = new Vector3(0.3f, 1, 0.3f), EndColor = Palette.Plum },
        Emitters.Debris(Palette.Gold, 10, 12) with { Shape = SpriteShape.Disc },
    ];

    protected override void OnDestroy()
    {
        if (Get<MerchantController>().isMerchantDestroying)
        {
            Smoke.PlayAt(Owner.Position);
        }
    }
}
