/*
 * Shows a loading overlay whose bar follows a clock and not the loading itself, and fits canvases
 * to the screen. Show takes a time hold and starts Advance; when Advance runs out it leaves the
 * overlay up, so Hide must follow to fill the bar and release the hold. OverlayCanvas works on its
 * own and sets its canvas once, at start.
 */
using System.Text;

namespace Samvi;

/// <summary>A light loading overlay that holds the game still while the return-to-game ad loads.</summary>
public sealed class SplashLoadingLite : Component
{
    private const int MaxDots = 3;
    private const float Step = 0.033f;
    private const float DotsInterval = 0.2f;

    internal Canvas? _canvasScaler;
    internal Image? _progressBar;
    internal Label? _txtLoading;
    internal Label? _txtPercent;
    internal float matchSizePhone;
    internal float matchSizeTablet = 1f;

    private readonly StringBuilder _dotsBuilder = new();
    private Routine? _loadingProgressRoutine;

    public float Progress { get; private set; }

    public void Show(float maxLoadTime)
    {
        // A second Show restarts the bar; the old routine must stop, or both would write to it.
        _loadingProgressRoutine?.Stop();
        TimeFreeze.Hold(this);
        Owner.SetActive(true);
        SetDots(0);
        SetProgress(0f);
        _loadingProgressRoutine = StartRoutine(Advance(maxLoadTime));
    }

    public void Hide()
    {
        _loadingProgressRoutine?.Stop();
        _loadingProgressRoutine = null;
        SetProgress(1f);
        TimeFreeze.Release(this);
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        float match = SdkScreenUtils.IsTablet ? matchSizeTablet : matchSizePhone;
        // A negative weight leaves the canvas as it was set up.
        if (_canvasScaler is not null && match >= 0f)
            _canvasScaler.Scaler.HeightWeight = match;

        Owner.SetActive(false);
    }

    protected override void OnDestroy() => TimeFreeze.Release(this);

    private IEnumerator<Wait> Advance(float maxLoadTime)
    {
        int dots = 0;
        float sinceDots = 0f;
        // Time is counted in steps, not measured. With a maxLoadTime of zero or less the loop is
        // skipped, so the division is never by zero.
        for (float elapsed = 0f; elapsed < maxLoadTime; elapsed += Step, sinceDots += Step)
        {
            SetProgress(elapsed / maxLoadTime);
            // Six steps make 0.198, still too little, so the dots change on the seventh, about
            // every 0.23 seconds.
            if (_txtLoading is not null && sinceDots > DotsInterval)
            {
                sinceDots = 0f;
                dots = (dots + 1) % (MaxDots + 1);
                SetDots(dots);
            }

            yield return Wait.RealSeconds(Step);
        }
    }

    private void SetDots(int count)
    {
        if (_txtLoading is null)
            return;

        _dotsBuilder.Clear().Append('.', count);
        _txtLoading.Text = _dotsBuilder.ToString();
    }

    private void SetProgress(float fraction)
    {
        Progress = fraction;
        if (_progressBar is not null)
            _progressBar.FillAmount = fraction;

        // Truncated, so 0.999 shows 99%.
        if (_txtPercent is not null)
            _txtPercent.Text = $"{(int)(fraction * 100f)}%";
    }
}

/// <summary>Puts a kit canvas above the game's screens, and fits it to the screen's shape.</summary>
public sealed class OverlayCanvas : Component
{
    internal Canvas _canvasUI = null!;

    protected override void OnStart()
    {
        _canvasUI.SortOrder = DataSdkManager.IaaSettings.OverlayCanvasOrder;
        bool isPortrait = SdkScreenUtils.IsPortrait;
        // Tablets and phones take opposite weights: in portrait a tablet gets 1 and a phone 0, in
        // landscape the reverse. A later rotation does not change it.
        _canvasUI.Scaler.HeightWeight = SdkScreenUtils.IsTablet ? (isPortrait ? 1f : 0f) : (isPortrait ? 0f : 1f);
    }
}
