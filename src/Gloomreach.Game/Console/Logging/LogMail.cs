using System.Net;

namespace Gloomreach.GameCommandConsole;

/// <summary>Opens a new message with the captured log in the player's mail program.</summary>
public static class LogMail
{
    private const string Subject = "GLR Log report";

    public static void SendEmail(string logText)
    {
        string recipient = Deployment.Current.LogMailRecipient;
        if (string.IsNullOrWhiteSpace(recipient))
        {
            Log.Warning("The log was not mailed: settings.json names no logMailRecipient.");
            return;
        }

        Application.OpenUrl($"mailto:{recipient}?subject={MyEscapeURL(Subject)}&body={MyEscapeURL(logText)}");
    }

    /// <summary>Encodes as for a web form, but with "%20" for a space, because mail programs show a "+" as it is.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);
}
