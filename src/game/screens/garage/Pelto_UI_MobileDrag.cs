namespace ClosePass.Game;

/// <summary>
/// The surface behind a garage screen: dragging on it turns the showroom camera, and the screen and the top bar fade
/// away while the finger is down, so that the car can be seen whole.
/// </summary>
public sealed class Pelto_UI_MobileDrag : UiElement
{
    public const float FadeTime = 0.2f;

    public View? view;
    public View? viewTopUI;

    private Tween? viewFade;
    private Tween? topBarFade;

    public void CanvasView(bool show)
    {
        float alpha = show ? 1f : 0f;
        viewFade = Fade(view, viewFade, alpha);
        viewTopUI ??= Main.UI?.Get<TopbarUI>();
        topBarFade = Fade(viewTopUI, topBarFade, alpha);
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        if (Druvo_SceneManager.Instance?.activeMainCamera.IfAlive() is { } camera)
            camera.OnDrag(pointer);
        else
            Scenes.Find<Pelto_Camera_Showroom>()?.OnDrag(pointer);

        CanvasView(false);
    }

    protected override void OnDragEnd(PointerEvent pointer) => CanvasView(true);

    private static Tween? Fade(View? faded, Tween? running, float alpha)
    {
        if (!faded.IsAlive() || faded!.Owner.Get<UiGroup>() is not { } group)
            return running;

        running?.Kill();
        return group.TweenAlpha(alpha, FadeTime);
    }
}
