namespace Gloomreach.Content.Screens;

/// <summary>The popup with a heading, a message and one button, which both the menu and a run have.</summary>
public static class MessagePopup
{
    /// <summary>With an emblem, the message is a piece of good news.</summary>
    public static OkPopupController Build(SceneObject canvas, Sprite? emblem = null)
    {
        var popup = Popup.Add(canvas, "OkPopup");
        if (emblem is not null)
        {
            popup.AddShowcase(Inks.Gold).AddImage("Emblem", emblem).With(new Sway { Swell = 0.04f });
        }

        return popup.Root.Add(new OkPopupController
        {
            headerText = popup.Heading,
            messageText = popup.AddMessage(),
            okButton = popup.Panel.AddButton("Ok", Skin.GoldButton, Popup.LoneButton, "OK"),
        });
    }
}
