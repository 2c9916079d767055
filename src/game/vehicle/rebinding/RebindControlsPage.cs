namespace ClosePass.Game;

/// <summary>
/// The settings' page of rebind widgets. It shows the stored controls when it opens and stores the player's changes
/// when it closes, so that they hold in the next race and after a restart.
/// </summary>
public sealed class RebindControlsPage : Component
{
    protected override void OnEnable() => Druvo_RebindSaveLoad.Load();

    protected override void OnDisable() => Druvo_RebindSaveLoad.Save();
}
