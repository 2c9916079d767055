/*
 * Turns the player's near misses and knock-outs into a popup with its own text, background, combo
 * chip and sound. It listens to the static PlayerCtrl.OnNearMiss only while enabled, and Show
 * restarts a single fade routine for each event it accepts. That routine sets isDestroy, so a
 * knock-out's popup turns later events away until it has faded, whereas a near miss is replaced at
 * once.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>The "NEAR MISS +1" and "DESTROY +5" popup, which fades over two seconds of game time.</summary>
public sealed class Pelto_UI_DynamicScoreDisplayer : Component
{
    private const float FadeSeconds = 2f;

    public UiGroup? canvasGroup;
    public Label? scoreText;
    public Image? bgImg;

    /// <summary>The backgrounds: the first for a knock-out, the second for a near miss.</summary>
    public Sprite?[] bgSprites = [null, null];

    public float lifeTime;
    public AudioClip? nearMissSound;
    public bool isDestroy;

    /// <summary>The running combo, as the player's car counts it, on a chip under the popup.</summary>
    public SceneObject? comboChip;

    public Label? comboText;

    private Routine? fade;
    private AudioSource? voice;

    protected override void OnEnable()
    {
        PlayerCtrl.OnNearMiss += Show;
        canvasGroup?.Alpha = 0f;
        // A knock-out fade that never reached its end would leave this true, and Show would then
        // ignore every event.
        isDestroy = false;
    }

    protected override void OnDisable() => PlayerCtrl.OnNearMiss -= Show;

    private void Show(bool destroyed)
    {
        if (isDestroy)
            return;

        scoreText?.Text = destroyed ? "DESTROY +5" : "NEAR MISS +1";
        bgImg?.Sprite = bgSprites[destroyed ? 0 : 1];
        int combo = Pelto_GamePlayManager.Instance?.player?.combo ?? 0;
        // The chip needs a near miss and a combo of at least 2, so the first one shows no "COMBO
        // x1".
        comboChip?.SetActive(!destroyed && combo > 1);
        if (!destroyed && combo > 1)
            comboText?.Text = string.Format(CultureInfo.InvariantCulture, "COMBO x{0}", combo);

        PlaySound();
        fade?.Stop();
        fade = StartRoutine(Fade(destroyed));
    }

    private void PlaySound()
    {
        var clip = nearMissSound ?? DataGame.SettingsData.nearMissAudioClip;
        if (clip is null)
            return;

        // Built on the first sound and reused after that. It ignores the listener's pause, so
        // RaceSounds.PauseAll does not hold it.
        voice ??= Owner.AddChild(clip.Name).Add<AudioSource>(source =>
        {
            source.Volume = 1f;
            source.MinDistance = 0f;
            source.MaxDistance = 0f;
            source.Loop = false;
            source.IgnoresListenerPause = true;
        });
        voice.PlayOneShot(clip);
    }

    private IEnumerator<Wait> Fade(bool destroyed)
    {
        isDestroy = destroyed;
        for (float elapsed = 0f; elapsed < FadeSeconds; elapsed += Time.Delta)
        {
            canvasGroup?.Alpha = 1f - elapsed / FadeSeconds;
            yield return Wait.NextFrame;
        }

        canvasGroup?.Alpha = 0f;
        isDestroy = false;
    }
}
