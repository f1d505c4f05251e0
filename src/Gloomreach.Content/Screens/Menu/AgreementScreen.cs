/*
 * Builds the popup from the top down: a request line, three terms, then a row with the two
 * answers. AddTerm makes each term, and Build hands only the two buttons to the controller, which
 * it adds to the popup's root and returns. MenuFrame.AddAccount takes a controller of this type as
 * its agreement.
 */
using Gloomreach.Content.Icons;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Content.Screens;

/// <summary>The few terms that a player accepts before the first visit to the menu.</summary>
internal static class AgreementScreen
{
    public static LicenceAgreementViewUIController Build(SceneObject canvas)
    {
        var popup = Popup.Add(canvas, "Agreement", "UserAgreement", width: 490);
        popup.Panel.AddText("Request", TextStyle.Body, Place.Line(), "PleaseConfirm");
        AddTerm(popup, Badges.Round(Glyphs.User, Inks.Orange), "AtLeast18Years");
        AddTerm(popup, Badges.Round(Glyphs.Lock, Inks.Green), "PrivacyPolicy1", "PrivacyPolicy2");
        AddTerm(popup, Badges.Round(Glyphs.Scroll, Inks.Blue), "TermsAndConditions1", "TermsAndConditions2");
        SceneObject buttons = popup.AddButtonRow();
        return popup.Root.Add(new LicenceAgreementViewUIController
        {
            declineButton = buttons.AddButton("Decline", Skin.VioletButton, Popup.SharedButton, "ExitBtn", textSize: 24),
            acceptButton = buttons.AddButton("Accept", Skin.GoldButton, Popup.SharedButton with { Flex = 1.6f }, "AcceptBtn"),
        });
    }

    /// <summary>
    /// The first key becomes the bold headline and the rest become smaller lines below it. A single
    /// key leaves the slice empty, so only the headline is added; a call with no keys fails at
    /// keys[0].
    /// </summary>
    private static void AddTerm(Popup popup, Sprite icon, params string[] keys)
    {
        SceneObject term = popup.Panel.AddImage("Term", Skin.Well, Place.Line(76) with { FitsHeight = true }).Owner;
        // The left padding of 80 clears the icon, which ends at 14 + 52 = 66 and stays out of this
        // layout.
        term.Add(new ColumnLayout { Padding = new Insets(80, 14, 14, 14), Spacing = 2, Alignment = Anchor.Left });
        term.AddImage("Icon", icon, Place.At(Anchor.Left, 14, 0, 52, 52) with { IgnoresLayout = true });
        term.AddText(keys[0], TextStyle.Body.Sized(18).In(Inks.Text).Left with { IsBold = true }, Place.Line(), keys[0]);
        foreach (string key in keys[1..])
        {
            term.AddText(key, TextStyle.Body.Sized(17).Left, Place.Line(), key);
        }
    }
}
