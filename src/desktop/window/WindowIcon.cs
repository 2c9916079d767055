/*
 * Draws a small logo with Skia and hands its pixels to SDL as the icon of a window.
 */
using SkiaSharp;

namespace ClosePass.Desktop;

/// <summary>The three slanted stripes of the game's logo.</summary>
internal static class WindowIcon
{
    private const int Size = 64;

    public static unsafe void Apply(SDL_Window* window)
    {
        using var bitmap = Texture.Paint(Size, Size, Paint);
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it.
        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawRoundRect(0f, 0f, Size, Size, 14f, 14f, Paints.Gradient(0f, 0f, 0f, Size, 0xFF282058, 0xFF0C0926));
        // All three stripes shift 8 units left from y 14 to y 50, with widths of 5, 9 and 13.
        canvas.Path("M18 14H23L15 50H10Z", Paints.Fill(0xFF3EDCFF));
        canvas.Path("M28 14H37L29 50H20Z", Paints.Fill(0xFFFF3D8A));
        canvas.Path("M42 14H55L47 50H34Z", Paints.Fill(0xFFFFB42E));
    }
}
