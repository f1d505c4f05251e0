/*
 * Runs one configured command on a click or a direct call to Execute; Initialize must supply the
 * command and console first, because Execute reads both.
 */
namespace Gloomreach.GameCommandConsole;

/// <summary>The button of one command.</summary>
public sealed class CommandConsoleCommandItemUIController : Component
{
    public required Button selfButton;
    public required Label selfText;

    private GameConsoleCategoryConfig.Command command = null!;
    private CommandConsole parentController = null!;

    public void Initialize(GameConsoleCategoryConfig.Command command, CommandConsole parentController)
    {
        this.command = command;
        this.parentController = parentController;
        Owner.Name = command.name;
        selfText.Text = command.name;
    }

    public void Execute() => ConsoleCommands.Execute(command.type, command.value, parentController);

    /// <summary>
    /// Execute reads the fields at click time, so listening may start before Initialize fills them.
    /// </summary>
    protected override void OnCreate() => Listen(selfButton.OnClick, Execute);
}
