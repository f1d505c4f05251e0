namespace Gloomreach.Character.AI;

/// <summary>A monster that poses as a harmless object, outside the fight, until it is revealed.</summary>
public interface IHiddenMonster
{
    bool isHiding { get; set; }

    /// <summary>Puts on the disguise; <see cref="isHiding"/> is left as it is.</summary>
    void HideSelf();

    /// <summary>Drops the disguise and joins the fight, once.</summary>
    void UnhideSelf();
}
