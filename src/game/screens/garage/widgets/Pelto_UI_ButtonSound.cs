namespace ClosePass.Game;

/// <summary>Plays a click on the main camera when its button is pressed, also while the game is paused.</summary>
public sealed class Pelto_UI_ButtonSound : UiElement
{
    public Button? button;
    public AudioClip? audioClip;
    public AudioSource? clickSound;

    /// <summary>For the authoring of a layout: the highway's click.</summary>
    public void Reset() => audioClip = PeltoSounds.Settings.buttonClickAudioClip;

    protected override void OnCreate()
    {
        base.OnCreate();
        button = Owner.Get<Button>();
    }

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (button is not { IsInteractable: true } || Camera.Main?.Owner is not { } listener || audioClip is null)
            return;

        clickSound = Pelto_CreateAudioSource.NewAudioSource(listener, audioClip.Name, 0f, 0f, 1f, audioClip, false, true, true);
        clickSound.IgnoresListenerPause = true;
    }
}
