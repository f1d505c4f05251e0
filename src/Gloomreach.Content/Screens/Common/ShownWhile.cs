namespace Gloomreach.Content.Screens;

/// <summary>Shows a note for as long as what it says is true.</summary>
internal sealed class ShownWhile(SceneObject note, Func<bool> isTrue) : Component
{
    /// <summary>Sits on the note's parent, since it could not bring the note back from a hidden object.</summary>
    public static void Attach(SceneObject note, Func<bool> isTrue) => note.Ancestor(1).Add(new ShownWhile(note.Hidden(), isTrue));

    protected override void OnLateFrame() => note.SetActive(isTrue());
}
