/*
 * Lights one wheel slot and hands out its rewards. The flash, the lit finish and the reset all
 * change the alpha of the same image, so each kills the running tweens first, or an older fade
 * would overwrite the new state.
 */
namespace ClosePass.Game;

/// <summary>One slot of the lucky wheel: its chance, its rewards and its light.</summary>
public sealed class SpinItem : Component
{
    public int ratio;
    public List<ReceiveInfor> receiveInfors = [];
    public Image? _choose;

    /// <summary>Seconds of each half of the flash.</summary>
    public float time = 0.15f;

    public void OnSelect()
    {
        if (_choose is not { } light)
            return;

        Tween.KillAllOf(light);
        light.Color = Color.White.WithAlpha(0f);
        light.TweenAlpha(1f, time).Eased(TweenEase.OutCubic).OnComplete(() =>
            light.TweenAlpha(0f, time).Eased(TweenEase.InCubic));
    }

    public void OnFinish()
    {
        if (_choose is { } light)
        {
            Tween.KillAllOf(light);
            light.Color = Color.White;
        }

        var popup = Main.UI.Open<ReceiveUI>();
        // The popup gets copies, so the slot's own list stays separate from what is shown and
        // saved.
        popup?.ShowInfor([.. receiveInfors.Select(reward => reward.Copy())], saveData: true, onHide: null);
    }

    public void OnReset()
    {
        if (_choose is not { } light)
            return;

        Tween.KillAllOf(light);
        light.Color = Color.White.WithAlpha(0f);
    }
}
