namespace Gloomreach.GameCommandConsole;

/// <summary>Shows a log of any length with a screenful of rows, which it hands from entry to entry as the list scrolls.</summary>
internal sealed class ConsoleLogView(CapturedLog log, SceneObject content, Template rowTemplate)
{
    private readonly UiRect contentRect = content.Get<UiRect>();
    private readonly List<CommandConsoleLogItemUIController> rows = [];

    public void Refresh()
    {
        contentRect.Size = contentRect.Size with { Y = log.Height };
        float scale = contentRect.ScaleFactor;
        float depthAtScreenFoot = contentRect.ScreenRect.Max.Y / scale;
        int first = log.FirstBelow(depthAtScreenFoot - (Screen.Height / scale));

        int shown = 0;
        for (int i = first; i < log.Entries.Count && log.Entries[i].Top < depthAtScreenFoot; i++)
        {
            if (shown == rows.Count)
            {
                rows.Add(rowTemplate.Instantiate(content).Get<CommandConsoleLogItemUIController>());
            }

            rows[shown++].SetText(log.Entries[i]);
        }

        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].Owner.SetActive(i < shown);
        }
    }
}
