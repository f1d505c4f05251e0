/*
 * Builds the main menu from a dressed stage with the hero on its dais, a perspective camera, and a
 * canvas of screens. Build makes the hero first, because AddInterface hands it on to the home and
 * inventory screens. AddInterface then hangs the widgets on the menu root and gathers their
 * controllers, with the music, into a single MainMenuUIManager. Build reads the inventory view
 * back from that manager to link the camera to it.
 */
using Gloomreach.Content.Icons;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;
using Gloomreach.Content.Sounds;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Content;

/// <summary>The main menu: the hero before the dungeon's gate, and the screens between runs.</summary>
public static class MenuScene
{
    private const float HeroHeight = 2.55f;

    public static void Build(Scene scene)
    {
        SceneObject stage = scene.Add("Stage");
        MenuStage.Dress(stage);
        SceneObject hero = stage.AddChild("Hero", Directions.Up * MenuStage.DaisHeight);
        hero.LocalEulerAngles = new Vector3(0, 195, 0);
        CharacterModel model = hero.AddCharacter(UnitType.Player, leans: false);
        model.Renderer.Material.Outline = Portrait.CloseUpOutline;
        // Scales the hero evenly to HeroHeight whatever the model measures: a model 1.7 tall gets
        // 2.55 / 1.7 = 1.5.
        hero.LocalScale = new Vector3(HeroHeight / model.Height);

        SceneObject camera = scene.Add("Camera");
        camera.Add(new Camera { IsOrthographic = false, FieldOfView = 45 });
        StageCamera glide = camera.Add(new StageCamera
        {
            usualView = new(new Vector3(0, 3.1f, -11.5f), Pitch: 5.8f),
            raisedView = new(new Vector3(0, 3, -15.5f), Pitch: 16.2f),
        });

        // Set last, because the screen that raises the camera exists only once the interface is
        // built.
        glide.raisingScreen = AddInterface(scene.Add("Menu"), hero).inventoryView.Owner;
    }

    private static MainMenuUIManager AddInterface(SceneObject root, SceneObject hero)
    {
        SceneObject canvas = root.AddChild("Canvas");
        canvas.Add(new Canvas());
        canvas.Add(new UIDetector());

        // Widgets are drawn in the order in which they are added here.
        SceneObject screens = canvas.AddWidget("Screens");
        // Built ahead of the manager because it also yields the streak label, which AddAccount
        // takes below.
        StartViewUIController home = HomeScreen.Build(screens, hero, out Label streak);
        SceneObject topBar = MenuFrame.AddTopBar(canvas);
        MainViewUIController tabBar = MenuFrame.AddTabBar(canvas);
        LicenceAgreementViewUIController agreement = AgreementScreen.Build(canvas);

        // Initialisers run from top to bottom, so their order matters for drawing too. The screens
        // go into the holder that lies beneath the bars, while the popup and then the loading
        // cover go straight onto the canvas, above what was added before them.
        return root.Add(new MainMenuUIManager
        {
            startView = home,
            mainView = tabBar,
            optionsView = OptionsScreen.Build(screens),
            inventoryView = InventoryScreen.Build(screens, hero),
            talentsView = TalentsScreen.Build(screens),
            licenceAgreementView = agreement,
            playerStatsView = MenuFrame.AddAccount(topBar, streak, agreement),
            currencyView = MenuFrame.AddPurse(topBar),
            versionView = AddVersion(home.Owner),
            okPopup = MessagePopup.Build(canvas, Badges.Talent(Glyphs.AnglesUp, Inks.Blue)),
            loadingScreen = LoadingScreen.AddCover(canvas),
            soundtrackController = AddMusic(root),
        });
    }

    private static VersionViewUIController AddVersion(SceneObject home)
    {
        // Sits 8 above the menu's bottom height, so it moves along if that height changes.
        var place = Place.At(Anchor.BottomRight, -12, MenuFrame.BottomHeight + 8, 100, 20);
        Label version = home.AddLabel("Version", TextStyle.Note.Sized(14).Right, place).Hidden();
        return version.Owner.Add(new VersionViewUIController { versionText = version });
    }

    private static SoundtrackController AddMusic(SceneObject root)
    {
        SceneObject music = root.AddChild("Music");
        music.Add(new AudioSource());
        return music.Add(new SoundtrackController
        {
            type = SoundtrackType.MainMenu,
            soundtracks = Soundtracks.ForMenu(),
            isActive = true,
        });
    }
}
