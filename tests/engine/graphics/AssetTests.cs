/*
 * Checks which textures and meshes give up their data and make it again when it is next read.
 * Counters in the making delegates show how often that happens, and comparing instances shows what
 * was kept. MarkChanged protects data that has been written to, as making it again would lose the
 * changes.
 */
using SkiaSharp;

namespace ClosePass.Tests;

public class AssetTests
{
    [Fact]
    public void APictureThatIsLetGoOfIsPaintedAgainWhenItIsRead()
    {
        int paintings = 0;
        var picture = Texture.Painted("Dot", 2, 2, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Red);
        });
        var first = picture.Data;

        picture.Forget();

        Assert.False(picture.IsReady);
        // A zero handle means that the bitmap itself was disposed, not merely let go of.
        Assert.Equal(IntPtr.Zero, first.Handle);
        Assert.Equal(SKColors.Red, picture.Data.GetPixel(1, 1));
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void WhatCannotBeMadeAgainOrWasChangedIsKept()
    {
        var kept = new SKBitmap(Texture.Format(1, 1));
        // Built from a plain delegate and not through Texture.Painted, so Forget must leave its
        // bitmap in place.
        var decoded = new Texture("Decoded", 1, 1, () => kept);
        var changed = Texture.Painted("Changed", 1, 1, _ => { });
        _ = decoded.Data;
        changed.Data.SetPixel(0, 0, SKColors.Blue);
        changed.MarkChanged();

        decoded.Forget();
        changed.Forget();

        Assert.Same(kept, decoded.Data);
        Assert.Equal(SKColors.Blue, changed.Data.GetPixel(0, 0));
    }

    [Fact]
    public void WhatIsUnmadeIsMadeAgainUnlessItWasChanged()
    {
        int makings = 0;
        var passing = new Mesh("Passing", () =>
        {
            makings++;
            return new MeshData([], []);
        });
        var changed = new Mesh("Changed", () => new MeshData([], []));
        _ = passing.Data;
        var written = changed.Data;
        changed.MarkChanged();

        passing.Unmake();
        changed.Unmake();

        // Asked before Data is read, because reading makes the mesh again.
        Assert.False(passing.IsReady);
        _ = passing.Data;
        Assert.Equal(2, makings);
        Assert.Same(written, changed.Data);
    }
}
