/*
 * Fills the row with an effect's name and picture and lets the effect's type decide how the
 * description is written; for None or a value outside the enum, the description is left untouched.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The tooltip's row of one blessing or curse.</summary>
public sealed class DungeonWingEffectsItemUIController : Component
{
    public required TextController nameText;
    public required TextController descriptionText;
    public required Image avatar;

    public void Initialize(DungeonWingEffectConfig config)
    {
        nameText.ApplyText(config.name);
        avatar.Sprite = config.avatar;
        if (config.type == DungeonWingEffectType.MonsterCritDamageEnabled)
        {
            // The cast cuts off the fraction: a modifier of 0.125 gives 12.5 and reads 12%.
            descriptionText.ApplyText(config.description, [$" {(int)(config.modifier * 100)}%"]);
        }
        else if (config.type != DungeonWingEffectType.None && Enum.IsDefined(config.type))
        {
            descriptionText.ApplyText(config.description);
        }
    }
}
