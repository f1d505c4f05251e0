namespace Gloomreach;

/// <summary>The base of the managers of which there is one, reached by type.</summary>
public abstract class Singleton<T> : Component, IIndexed
    where T : Singleton<T>
{
    private static readonly string TemplateName = typeof(T).Name;

    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {TemplateName} in the scene.");

    /// <summary>The manager in the loaded scenes, else a new one from the template that bears its name, else null.</summary>
    public static T? InstanceOrNull =>
        (T?)Application.Current.Scenes.FindIndexed(typeof(T)) ?? Resources.Load<Template>(TemplateName)?.Instantiate().Find<T>();

    Type IIndexed.IndexKey => typeof(T);
}
