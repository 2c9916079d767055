using SkiaSharp;

namespace ClosePass.Engine;

/// <summary>Materials that every scene needs. They are shared: copy one before changing it.</summary>
public static class Materials
{
    private const int SpriteSize = 64;
    private const int GroundMarkOrder = -10;

    private static readonly Texture SoftDot = Texture.Painted("Soft dot", SpriteSize, SpriteSize, canvas =>
        PaintDisc(canvas, [1f, 0.44f, 0.25f, 0.11f, 0.045f, 0f]));

    private static readonly Texture Puff = Texture.Painted("Puff", SpriteSize, SpriteSize, canvas =>
        PaintDisc(canvas, [1f, 0.9f, 0.62f, 0.3f, 0.08f, 0f]));

    private static readonly Texture SoftSlab = Texture.Painted("Soft slab", SpriteSize, SpriteSize, PaintSlab);

    public static Material Scenery { get; } = new("Scenery", Shading.Scenery);

    public static Material Glow { get; } = new("Glow", Shading.Additive) { Texture = SoftDot };

    public static Material Halos { get; } = new("Halos", Shading.Halos) { Texture = SoftDot };

    /// <summary>A soft disc that covers what lies behind it: smoke, dust, snow.</summary>
    public static Material Smoke { get; } = new("Smoke", Shading.Blended) { Texture = Puff };

    /// <summary>A blurred slab that fills two thirds of its quad, for the dark patch under a car.</summary>
    public static Material Shadow { get; } = new("Shadow", Shading.Blended) { Texture = SoftSlab, Order = GroundMarkOrder };

    /// <summary>Plain colour on the ground, under the shadows.</summary>
    public static Material GroundMark { get; } = new("Ground mark", Shading.Blended) { Order = GroundMarkOrder - 1 };

    private static void PaintDisc(SKCanvas canvas, float[] opacities)
    {
        const float Radius = SpriteSize / 2f;
        SKColor[] rings = [.. opacities.Select(opacity => SKColors.White.WithAlpha((byte)(opacity * byte.MaxValue)))];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Radius, Radius), Radius, rings, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static void PaintSlab(SKCanvas canvas)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
        canvas.DrawRoundRect(10f, 10f, SpriteSize - 20f, SpriteSize - 20f, 8f, 8f, paint);
    }
}
