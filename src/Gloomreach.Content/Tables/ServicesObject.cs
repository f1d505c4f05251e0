namespace Gloomreach.Content.Tables;

/// <summary>The object of the first scene that carries analytics, the social login and advertising.</summary>
public static class ServicesObject
{
    public static Template Template { get; } = new("Services", root =>
    {
        root.Add(new FirebaseController());
        root.Add(new FacebookHandler());
        root.Add(new AdsManager
        {
            gameIDAndroid = Deployment.Current.GameIDAndroid,
            gameIDiOS = Deployment.Current.GameIDiOS,
            projectID = Deployment.Current.ProjectID,
        });
    });
}
