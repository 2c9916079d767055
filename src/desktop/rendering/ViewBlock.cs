using System.Runtime.InteropServices;

namespace ClosePass.Desktop;

/// <summary>The uniform block of view.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewBlock(in Viewpoint view, in Matrix4x4 shadow, RenderTarget target)
{
    /// <summary>The shares of the far plane's distance between which things fade into the sky.</summary>
    private const float FadeStart = 0.74f;
    private const float FadeEnd = 0.97f;

    /// <summary>The share of the far plane's distance at which a light haze has swallowed three quarters.</summary>
    private const float FogReach = 0.9f;

    public readonly Matrix4x4 WorldToClip = view.WorldToClip;
    public readonly Matrix4x4 WorldToShadow = shadow;
    public readonly Vector4 Eye = new(view.Eye, 1f);
    public readonly Vector4 EyeRight = new(view.Right, 0f);
    public readonly Vector4 EyeUp = new(view.Up, 0f);
    public readonly Vector4 EyeForward = new(view.Forward, 0f);
    public readonly Vector4 Bend = view.Bend is { } bend ? new Vector4(bend.Curvature, bend.PivotZ, 0f) : Vector4.Zero;
    public readonly Color FogColor = view.Atmosphere.FogColor;
    public readonly Vector4 FogRange = FogRangeOf(view);
    public readonly Vector4 SunDirection = new(view.Atmosphere.SunDirection, 0f);
    public readonly Color SunColor = view.Atmosphere.SunColor;
    public readonly Color SkyLight = view.Atmosphere.SkyLight;
    public readonly Color GroundLight = view.Atmosphere.GroundLight;
    public readonly Color FillLight = view.Atmosphere.FillLight;
    public readonly Color LampLight = view.Atmosphere.LampLight;
    public readonly Color ZenithColor = view.Atmosphere.ZenithColor;
    public readonly Color SheenColor = view.Atmosphere.SheenColor;
    public readonly Vector4 SheenDirection = new(view.Atmosphere.SheenDirection, 0f);
    public readonly Vector4 PixelSize = new(1f / target.Width, 1f / target.Height, 0f, 0f);

    private static Vector4 FogRangeOf(in Viewpoint view)
    {
        // Without a sky there is nothing to fade into, so the fade lies beyond the far plane.
        var fade = view.Atmosphere.Sky is null ? new Vector2(2f, 3f) : new Vector2(FadeStart, FadeEnd);
        return new Vector4(1f / (view.Far * FogReach), view.Atmosphere.FogDensity, fade.X * view.Far, fade.Y * view.Far);
    }
}
