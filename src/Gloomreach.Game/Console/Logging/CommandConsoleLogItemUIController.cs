/*
 * Draws one captured log entry as a row; ConsoleLogView reuses rows while scrolling, so SetText
 * must overwrite text, place, height and colour each time.
 */
namespace Gloomreach.GameCommandConsole;

/// <summary>One row of the console's log, anchored and pivoted at the top of the list.</summary>
public sealed class CommandConsoleLogItemUIController : Component
{
    private static readonly Color LogColor = Color.White;
    private static readonly Color WarningLogColor = new(1f, 1f, 0f);
    private static readonly Color ErrorLogColor = new(1f, 0f, 0f);

    public required Label messageText;
    public required UiRect selfRect;

    public string message => messageText.Text;

    public void SetText(CapturedLogEntry entry)
    {
        messageText.Text = entry.Text;
        // Top counts downwards and Y upwards, hence the minus: a Top of 120 puts the row at -120.
        selfRect.AnchoredPosition = selfRect.AnchoredPosition with { Y = -entry.Top };
        ChangeElementSize(entry.Height);
        SetColor(entry.Level);
    }

    private void ChangeElementSize(float height) => selfRect.Size = selfRect.Size with { Y = height };

    private void SetColor(LogLevel level)
    {
        // Levels other than Info and Warning all show in red.
        messageText.Color = level switch
        {
            LogLevel.Info => LogColor,
            LogLevel.Warning => WarningLogColor,
            _ => ErrorLogColor,
        };
    }
}
