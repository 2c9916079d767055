/*
 * Spends nitro charges and animates the ring while a boost runs. A press only raises Clicked; the
 * race display answers by calling OnClick, which either spends a charge or offers an ad.
 * SpendCharge lowers the saved count, starts the player's boost and calls UseNitro, whose routine
 * drains the ring and then clears isUsed. UpdateUI returns the button to rest when the display
 * opens.
 */
namespace ClosePass.Game;

/// <summary>The nitro button: spends a charge on a boost, and offers two more for an ad when none is left.</summary>
public sealed class NitroButton : Component
{
    public const int NUM_NITRO_WITH_ADS = 2;
    public const string RewardedPlacement = "gameplay_nitro";

    private const float NoticeSeconds = 2.5f;
    private const float AfterAdDelay = 0.25f;

    public SceneObject? _nitroOn;
    public SceneObject? _nitroOff;

    /// <summary>The ring that empties as the boost runs.</summary>
    public Image? _nitroImageOn;

    public Label? _numNitroTextOn;
    public Button? _button;

    /// <summary>A boost started here runs.</summary>
    public bool isUsed;

    public event Action? Clicked;

    private static PlayerCtrl? Player => Pelto_GamePlayManager.Instance?.player;

    protected override void OnCreate() => _button?.Clicked += () => Clicked?.Invoke();

    public void OnClick()
    {
        // isUsed covers a boost started here, isNitroBoost one that the player already has from
        // any source.
        if (isUsed || Player is not { } player || player.isNitroBoost || player.crashed)
            return;

        if (GameData.NumberNitro > 0)
        {
            SpendCharge();
            return;
        }

        // Stays disabled until OnRewarded, which enables it again whatever the outcome.
        _button?.Interactable = false;
        AdsManager.ShowRewarded(RewardedPlacement, OnRewarded, isUseInterstitialBackup: true);
    }

    private void OnRewarded(AdShowStatus status, bool earned)
    {
        _button?.Interactable = true;
        if (status == AdShowStatus.ShowOk && earned)
        {
            GameData.NumberNitro += NUM_NITRO_WITH_ADS;
            UpdateStatus();
            Tween.Call(AfterAdDelay, SpendCharge, this).InRealTime();
            return;
        }

        // The earlier scale is kept so that the notice gives back what it found. Its timer runs in
        // real time, since a scaled one would stand still at scale 0.
        float scale = Time.Scale;
        Time.Scale = 0f;
        GlobalManager.ShowNotiRewardAdFailed(status, NoticeSeconds);
        Tween.Call(NoticeSeconds, () =>
        {
            // Only the freeze of the notice is lifted; a pause that came meanwhile stays.
            if (Time.Scale == 0f && Pelto_GamePlayManager.Instance?.world.GameState != RaceState.Paused)
                Time.Scale = scale;
        }, this).InRealTime();
    }

    private void SpendCharge()
    {
        // Checked again because the call after an ad comes late, when the count may have changed.
        if (GameData.NumberNitro <= 0)
            return;

        GameData.NumberNitro--;
        _numNitroTextOn?.Write(GameData.NumberNitro);
        Player?.NitroBoost();
        UseNitro();
    }

    /// <summary>Shows a boost that has started: the ring drains over the boost's length.</summary>
    public void UseNitro()
    {
        _nitroOn?.SetActive(true);
        _nitroOff?.SetActive(false);
        _numNitroTextOn?.Write(GameData.NumberNitro);
        isUsed = true;
        _nitroImageOn?.FillAmount = 1f;
        if (Owner.IsActive)
            StartRoutine(DrainRing());
    }

    private IEnumerator<Wait> DrainRing()
    {
        // Without a player the length is 0, so the loop is skipped and the button settles at once.
        float length = Player?.NitroSpeedTime ?? 0f;
        for (float t = 0f; t < length; t += Time.Delta)
        {
            if (Player is not { crashed: false })
            {
                _nitroImageOn?.FillAmount = 0f;
                break;
            }

            // One second into a boost of four leaves 0.75 of the ring. The loop counts scaled
            // time, so the ring stops with a frozen game.
            _nitroImageOn?.FillAmount = 1f - t / length;
            yield return Wait.NextFrame;
        }

        isUsed = false;
        if (GameData.NumberNitro > 0)
            _nitroImageOn?.FillAmount = 1f;

        UpdateStatus();
    }

    public void UpdateStatus()
    {
        bool charged = GameData.NumberNitro > 0;
        _nitroOn?.SetActive(charged);
        _nitroOff?.SetActive(!charged);
        if (charged)
            _numNitroTextOn?.Write(GameData.NumberNitro);
    }

    public void UpdateUI()
    {
        // Stops an old drain first, or it would go on changing the ring and clear isUsed during a
        // later boost.
        StopAllRoutines();
        isUsed = false;
        _nitroImageOn?.FillAmount = 1f;
        UpdateStatus();
    }
}
