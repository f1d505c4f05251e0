namespace Gloomreach.Core.Dungeon;

/// <summary>Keeps a countdown on the notification line, formatting it once a second.</summary>
internal sealed class CountdownNotice(string key, Func<int, string> format)
{
    private string[] parameters = [];
    private int shownSeconds = int.MinValue;

    public void Show(float remaining)
    {
        if ((int)remaining != shownSeconds)
        {
            shownSeconds = (int)remaining;
            parameters = [format(shownSeconds)];
        }

        Notices.Show(key, parameters);
    }
}
