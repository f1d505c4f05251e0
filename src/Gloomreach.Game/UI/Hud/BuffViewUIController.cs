/*
 * Keeps a list of icons by buff type: a type already on show has its slider refilled, and another
 * gets a new icon.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The icons of the angel's running buffs, one per kind.</summary>
public sealed class BuffViewUIController : Component
{
    public required Template buffItem;
    public required SceneObject content;

    private readonly List<BuffViewItemUIController> buffs = [];

    public void AddBuff(NeutralAngelConfig.Buff buff)
    {
        // Icons destroy themselves without telling this list, so spent ones go first; otherwise a
        // run-out icon could be refilled instead of replaced.
        buffs.RemoveAll(icon => !icon.Exists() || icon.HasRunOut);
        if (buffs.Find(icon => icon.buffType == buff.type) is { } running)
        {
            running.UpdateDuration(buff.duration);
            return;
        }

        var added = buffItem.Instantiate(content).Get<BuffViewItemUIController>();
        added.Initialize(buff);
        buffs.Add(added);
    }
}
