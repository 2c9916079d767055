/*
 * Shows the state of a police chase, partly pushed in and partly read. Callers set points, health,
 * stars and warnings through the public methods, while OnLateFrame reads the distance and the
 * crawl time from the player. Show and Hide both run ResetUI, so no run starts with the last one's
 * values. The crawl warning and the damage flash share the lowSpeedWarning object, and
 * timerWarning records the latest request of either kind.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>The police chase's panel: points, distance, health, wanted stars, the side warnings and the crawl warning.</summary>
public sealed class PoliceUI : Component
{
    private const float SideWarningSeconds = 0.5f;
    private const float DamageFlashSeconds = 1f;
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.5f;

    public Label? txtPoints;
    public Label? txtDistance;
    public Image? imgHp;
    public Image?[] imgStars = [];

    /// <summary>The side warnings: the first on the left, the second on the right.</summary>
    public SceneObject?[] objWarning = [null, null];

    public SceneObject? lowSpeedWarning;
    public SceneObject? lowSpeedCd;

    /// <summary>The seconds left before the crawl ends the chase.</summary>
    public Label? lowSpeedCdText;

    public SceneObject? scaleNitro;

    /// <summary>In seconds: the least time that the crawl warning stays up.</summary>
    public float warningDuration = 1f;

    public float timerWarning;

    private readonly Routine?[] sideWarnings = [null, null];
    private Routine? takeDamage;
    private Tween? tw_scaleNitro;
    /// <summary>
    /// The distance last written, in hundredths. No distance from zero up matches -1, so the next
    /// late frame writes the label.
    /// </summary>
    private int shownHundredths = -1;

    public void Show()
    {
        Owner.SetActive(true);
        ResetUI();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        ResetUI();
    }

    public void ResetUI()
    {
        SetPoints(0);
        SetHp(1f);
        SetStars(0);
        foreach (var warning in objWarning)
            warning?.SetActive(false);

        StopPulse();
        lowSpeedCd?.SetActive(false);
        lowSpeedWarning?.SetActive(false);
        shownHundredths = -1;
    }

    protected override void OnLateFrame()
    {
        if (txtDistance is null || Pelto_GamePlayManager.Instance?.player is not { } player)
            return;

        // Rounded down, and the text is rebuilt only when a hundredth changes: 1.239 gives 123 and
        // shows "1.23km".
        int hundredths = (int)MathF.Floor(player.distance * 100f);
        if (hundredths != shownHundredths)
        {
            shownHundredths = hundredths;
            txtDistance.Text = string.Format(CultureInfo.InvariantCulture, "{0:F2}km", hundredths / 100f);
        }

        // Rounded up, so 2.1 seconds left reads 3 and 0 appears only once the time is used up; the
        // Max keeps an overrun from going negative.
        if (lowSpeedCdText is not null && lowSpeedCd is { IsActiveSelf: true })
            lowSpeedCdText.Write(Math.Max(0, Maths.CeilToInt(PlayerCtrl.timeLowSpeed - player.timerLowSpeed)));
    }

    public void SetPoints(int points) => txtPoints?.Write(points);

    public void SetStars(int stars)
    {
        for (int i = 0; i < imgStars.Length; i++)
            imgStars[i]?.Owner.SetActive(i < stars);
    }

    public void SetHp(float fraction) => imgHp?.FillAmount = fraction;

    public void ShowWarning(bool isLeft, bool isShow)
    {
        int side = isLeft ? 0 : 1;
        objWarning[side]?.SetActive(isShow);
        // The earlier timer must stop first, or it would hide a renewed warning before its own
        // half second is over.
        sideWarnings[side]?.Stop();
        if (Owner.IsActive)
            sideWarnings[side] = Invoke(() => objWarning[side]?.SetActive(false), SideWarningSeconds);
    }

    /// <param name="isLowSpeed">True for the crawl warning with its count-down; false for the flash of a lost hit point.</param>
    public void ActiveLowSpeedWarning(bool isActive, bool isLowSpeed)
    {
        // Stamped before the early returns below, so repeated requests for a warning already up
        // still extend it.
        if (isActive)
            timerWarning = Time.Now;

        if (!isLowSpeed)
        {
            takeDamage?.Stop();
            lowSpeedWarning?.SetActive(true);
            if (Owner.IsActive)
                takeDamage = Invoke(() => lowSpeedWarning?.SetActive(false), DamageFlashSeconds);

            return;
        }

        // A request that changes nothing ends here, which keeps repeated calls from restarting the
        // pulse.
        if ((lowSpeedCd?.IsActiveSelf ?? false) == isActive)
            return;

        if (isActive)
        {
            lowSpeedCd?.SetActive(true);
            lowSpeedWarning?.SetActive(true);
            StartPulse();
        }
        else if (Time.Now - timerWarning >= warningDuration)
        {
            lowSpeedCd?.SetActive(false);
            StopPulse();
            lowSpeedWarning?.SetActive(false);
        }
    }

    private void StartPulse()
    {
        StopPulse();
        if (scaleNitro is not null)
            tw_scaleNitro = scaleNitro.TweenScale(PulseScale, PulseSeconds).Looped(Tween.Endless, TweenLoopType.Yoyo);
    }

    /// <summary>
    /// Killing the tween can leave the object part-way to 1.15, so its scale is set back to one.
    /// </summary>
    private void StopPulse()
    {
        tw_scaleNitro?.Kill();
        tw_scaleNitro = null;
        scaleNitro?.LocalScale = Vector3.One;
    }
}
