using Gloomreach.Content.Icons;
using Gloomreach.UI.System;

namespace Gloomreach.Content.Screens;

/// <summary>The message popup of the menu and of the game scene.</summary>
public static class MessagePopup
{
    public static OkPopupController Build(SceneObject parent)
    {
        Popup popup = Popup.Add(parent, "MessagePopup");
        popup.AddShowcase(Inks.Gold, side: 110).AddImage("Star", UiIcons.Star).With(new Sway { Swell = 0.05f });
        return popup.Root.Add(new OkPopupController
        {
            headerText = popup.Heading,
            messageText = popup.AddMessage(),
            okButton = popup.Panel.AddButton("Ok", Skin.GoldButton, Popup.LoneButton, "OK"),
        });
    }
}
