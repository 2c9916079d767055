namespace ClosePass.Content;

/// <summary>Puts the stored controls, quality and shadows into effect as the game starts.</summary>
internal sealed class StoredOptions : Component
{
    protected override void OnStart() => GameAPI.ApplyStoredOptions();
}
