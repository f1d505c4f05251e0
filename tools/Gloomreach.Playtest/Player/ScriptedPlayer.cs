using Gloomreach.Playtest.Hosting;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Playtest.Player;

/// <summary>
/// Plays the whole game. It may read the scene, but acts only through the pointer. Each move is chosen from what is on the
/// screen now, so it carries on from whatever state anybody else leaves the game in.
/// </summary>
public sealed class ScriptedPlayer(GameHost host)
{
    /// <summary>The time between two looks at the game.</summary>
    private const float ThinkingTime = 0.12f;

    private readonly Hand hand = new(host);
    private Scene? scene;
    private MenuVisit? menu;
    private HintReader? reader;
    private RunScreens? screens;
    private Explorer? explorer;
    private Fighter? fighter;

    /// <summary>Never dodges or backs off while it has something to shoot at; used to prove that moving matters.</summary>
    public bool StandsItsGround { get; init; }

    /// <summary>Runs ahead of the lessons and taps through their hints unread.</summary>
    public bool IsHasty { get; init; }

    /// <summary>What it is doing, for reports.</summary>
    public string Intent { get; private set; } = "starting";

    /// <summary>Makes one move, which takes at least a frame.</summary>
    public void Act()
    {
        if (scene != Scenes.Active)
        {
            (scene, menu, reader, screens, explorer, fighter) = (Scenes.Active, null, null, null, null, null);
        }

        if (MainMenuUIManager.InstanceOrNull is { } menuRoot)
        {
            Intent = "in the menu";
            (menu ??= new MenuVisit(hand, menuRoot)).Act();
        }
        else if (GameManager.InstanceOrNull?.Player is not { } hero || DungeonManager.Instance.CurrentRoom is null)
        {
            Intent = "waiting for the game";
            hand.Wait(ThinkingTime);
        }
        else if (!IsHasty && (reader ??= new HintReader(IngameUIManager.Instance.tutorialNotificationsView)).IsReading())
        {
            Intent = "reading a hint";
            hand.Wait(ThinkingTime);
        }
        else if ((screens ??= new RunScreens(hand, IngameUIManager.Instance)).TryAct())
        {
            Intent = "on a screen";
        }
        else
        {
            Hand.Steer(hero.IsActive ? ChooseDirection(hero) : Vector3.Zero);
            host.Seconds(ThinkingTime);
        }
    }

    private Vector3 ChooseDirection(SceneObject hero)
    {
        explorer ??= new Explorer(hero);
        fighter ??= new Fighter(hero, StandsItsGround);
        if (DungeonManager.Instance.IsInFight && fighter.ChooseDirection() is { } direction)
        {
            var enemies = DungeonManager.Instance.enemies.Take(3).Select(enemy => $"{enemy.Name} at {enemy.Position:0}");
            Intent = $"fighting {string.Join(", ", enemies)}";
            return direction;
        }

        direction = explorer.ChooseDirection();
        Intent = explorer.Intent;
        return direction;
    }
}
