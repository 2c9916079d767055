namespace ClosePass.Content;

/// <summary>
/// Puts the stored options into effect at start-up and, while the game has no menus to start in, drives straight
/// into a race; each race that ends then leads into the next.
/// </summary>
internal sealed class FirstRace : Component
{
    protected override void OnStart()
    {
        GameAPI.ApplyStoredOptions();
        if (GameAPI.HasMenus)
            return;

        GlobalManager.IsSplashEnded = true;
        GameAPI.StartGame();
    }
}
