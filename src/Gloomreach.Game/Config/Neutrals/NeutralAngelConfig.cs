namespace Gloomreach.Settings;

/// <summary>How often the angel appears, and the blessings on offer.</summary>
public sealed class NeutralAngelConfig
{
    public string name = "";
    public float defaultSpawnChance = 0.1f;
    public int productsForOneDeal = 3;
    public List<Buff> buffs = [];

    /// <summary>One blessing, which lasts for a time.</summary>
    public sealed class Buff
    {
        public string labenName = "";
        public string description = "";
        public NeutralAngelBuffType type;
        public float duration;
        public float modifier;
        public Sprite? avatar;
    }
}
