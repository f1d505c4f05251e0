namespace Gloomreach.Settings;

/// <summary>One page of the developer console.</summary>
public sealed class GameConsoleCategoryConfig
{
    public string name = "";
    public GameConsoleCategoryType type;
    public GameConsoleCategoryWorkType workType;
    public List<Command> commands = [];

    /// <summary>One button: a command and its argument.</summary>
    public sealed class Command
    {
        public string name = "";
        public GameConsoleCommandType type;
        public float value;
        public bool noValue;
    }
}
