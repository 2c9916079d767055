namespace Nivra;

/// <summary>Binds and injects a whole scene when it is created.</summary>
public abstract class DIContextInject : Component
{
    public Template?[] autoInjectSceneObjects = [];

    public static event Action? OnDependenciesInjected;

    protected override void OnCreate()
    {
        foreach (var template in autoInjectSceneObjects.OfType<Template>())
            DIContainer.BindFromTemplate(template);

        InstallBindings();
        DIContainer.InstallBindAndInjects();
        OnDependenciesInjected?.Invoke();
    }

    /// <summary>Binds the providers that are not components of the scene.</summary>
    protected abstract void InstallBindings();
}
