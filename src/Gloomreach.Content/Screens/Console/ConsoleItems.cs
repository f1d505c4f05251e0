/*
 * Holds the templates from which the console makes its category buttons, command buttons and log
 * lines. Each one builds its widgets and hands them to the item controller on the same object,
 * which CommandConsole reaches through the template. ConsoleOverlay passes the templates on and
 * lays out its grids by the sizes here.
 */
namespace Gloomreach.Content.Screens;

/// <summary>The entries that the developer console fills its lists with.</summary>
internal static class ConsoleItems
{
    /// <summary>
    /// Four of these fit across the console's panel, and two commands, so widening either can cost
    /// a column.
    /// </summary>
    public static readonly Vector2 CategorySize = new(115, 52);
    public static readonly Vector2 CommandSize = new(222, 56);

    // A tint multiplies, so this one has to exceed white in order to turn a violet button gold.
    private static readonly Color VioletToGold = new(2.3f, 1.8f, 0.25f);

    public static Template Category { get; } = new("Category", item =>
    {
        Button button = Place.Sized(CategorySize.X, CategorySize.Y).ApplyTo(item).Owner.MakeButton(Skin.VioletButton);
        item.Add(new CommandConsoleCategoryItemUIController
        {
            selfButton = button,
            selfImage = button.Image!,
            selfText = item.AddLabel("Caption", TextStyle.Strong.Sized(19), Controls.Face),
            selectedColor = VioletToGold,
        });
    });

    /// <summary>
    /// Flex lets commands share out the width of the log page's row; in the command list the grid's
    /// cell size governs.
    /// </summary>
    public static Template Command { get; } = new("Command", item =>
    {
        (Place.Sized(CommandSize.X, CommandSize.Y) with { Flex = 1 }).ApplyTo(item);
        item.Add(new CommandConsoleCommandItemUIController
        {
            selfButton = item.MakeButton(Skin.BlueButton),
            selfText = item.AddLabel("Caption", TextStyle.Strong.Sized(20), Controls.Face),
        });
    });

    /// <summary>
    /// Starts with no height of its own; the controller is given the rect along with the text.
    /// </summary>
    public static Template LogEntry { get; } = new("Entry", item => item.Add(new CommandConsoleLogItemUIController
    {
        selfRect = Place.Top(0, 0, sides: 14).ApplyTo(item),
        messageText = item.AddLabel("Text", TextStyle.Note.Sized(14).Left),
    }));
}
