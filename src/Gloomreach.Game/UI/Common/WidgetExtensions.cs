using System.Globalization;

namespace Gloomreach.UI;

/// <summary>Shorthands that the views use on their widgets.</summary>
internal static class WidgetExtensions
{
    public static void SetShown(this Component widget, bool shown) => widget.Owner.SetActive(shown);

    public static void SetShown(this List<SceneObject> objects, bool shown)
    {
        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(shown);
        }
    }

    public static void ShowNumber(this Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes the number only when it is not the one that <paramref name="shown"/> remembers.</summary>
    public static void ShowNumber(this Label label, int number, ChangeTracker<int> shown)
    {
        if (shown.Changed(number))
        {
            label.ShowNumber(number);
        }
    }

    /// <summary>Shows the text of a key followed by a blank and a number.</summary>
    public static void ApplyTextWithNumber(this TextController text, string key, int number) =>
        text.ApplyText(key, [string.Create(CultureInfo.InvariantCulture, $" {number}")]);

    /// <summary>Gives a bar the range from 0 to <paramref name="maximum"/> and a value in it.</summary>
    public static void Fill(this Slider bar, float value, float maximum)
    {
        bar.MinValue = 0;
        bar.MaxValue = maximum;
        bar.Value = value;
    }

    /// <summary>Makes a button dead for the first seconds of game time, while the scene is still settling.</summary>
    public static IEnumerable<Wait> LockFor(this Button button, float seconds)
    {
        button.Interactable = false;
        yield return Wait.Seconds(seconds);
        button.Interactable = true;
    }
}
