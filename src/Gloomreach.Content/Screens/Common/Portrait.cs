using Gloomreach.Content.Models;

namespace Gloomreach.Content.Screens;

/// <summary>A character's model as a picture on a screen, filmed by a camera of its own far below the dungeon.</summary>
internal static class Portrait
{
    /// <summary>The outline made for the dungeon's distance is too heavy from close by.</summary>
    public const float CloseUpOutline = 0.04f;

    private const int Resolution = 360;
    private const float StudioDepth = 2000;
    private const float StudioSpacing = 50;

    private static readonly Lighting Light = new()
    {
        Sky = new Color(0.72f, 0.7f, 0.8f),
        Ground = new Color(0.55f, 0.46f, 0.6f),
        KeyDirection = Vector3.Normalize(new Vector3(-0.5f, 0.6f, -0.7f)),
        Vignette = 0,
    };

    public static Image AddPortrait(this SceneObject parent, UnitType character, Place place, float yaw)
    {
        var film = new RenderTexture(Resolution, Resolution);
        Image picture = parent.AddWidget("Portrait", place).Add(new Image { Texture = film });

        SceneObject studio = picture.Owner.AddChild("Studio", Directions.Down * (StudioDepth + StudioSpacing * (int)character));
        SceneObject sitter = studio.AddChild("Sitter");
        sitter.LocalEulerAngles = new Vector3(0, 180 + yaw, 0);
        CharacterModel model = sitter.AddCharacter(character, leans: false);
        model.Renderer.Material.Outline = CloseUpOutline;
        model.Animator.UsesRealTime = true;
        float height = model.Height;

        SceneObject camera = studio.AddChild("Camera", new Vector3(0, height * 0.52f + 1.4f, -10));
        camera.LocalEulerAngles = new Vector3(8, 0, 0);
        camera.Add(
            new Camera { TargetTexture = film, OrthographicSize = height * 0.62f, Background = Color.Clear, Lighting = Light });
        return picture;
    }
}
