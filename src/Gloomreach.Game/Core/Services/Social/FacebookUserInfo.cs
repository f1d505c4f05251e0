namespace Gloomreach;

/// <summary>A person on the social network.</summary>
public sealed class FacebookUserInfo
{
    public string id = "";
    public string firstName = "";
    public string lastName = "";
}
