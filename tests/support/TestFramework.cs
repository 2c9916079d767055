namespace ClosePass.Tests;

/// <summary>Starts the framework with only the modules that a test needs.</summary>
public static class TestFramework
{
    public static Main Start(ModuleType modules, ConfigInit? config = null) =>
        new SceneObject("Main").Add<Main>(main =>
        {
            main.mainModules = new MainModules(modules);
            main.configInit = config ?? new ConfigInit();
            main.isDestroyingOnLoad = true;
        });
}
