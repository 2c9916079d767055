/*
 * Captures a small painted screen through the native manager and checks the files, or the logged
 * error, once frames have run.
 */
using SkiaSharp;

namespace ClosePass.Tests;

public class ScreenShotTests() : WorldTest(new RedScreen())
{
    [Fact]
    public void ARepeatedNameGetsASuffix()
    {
        TestFramework.Start(ModuleType.NativeManager);
        Main.Native.CaptureScreenshot();
        // Both captures fall in the same second of the test clock, so their time-based names would
        // clash.
        Main.Native.CaptureScreenshot();
        Frames();

        // In ordinal order "." precedes "_", so the unsuffixed name comes first.
        Assert.Equal(
            ["ScreenShotImage_20300301100000.png", "ScreenShotImage_20300301100000_2.png"],
            IOUtility.GetAll("ScreenShots").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AFailedWriteIsLogged()
    {
        TestFramework.Start(ModuleType.NativeManager);
        // A file with the folder's name blocks the folder, so the write must fail.
        File.WriteAllText(Path.Combine(DataPath, "ScreenShots"), "a file in the folder's place");
        Main.Native.CaptureScreenshot();
        Frames();

        Assert.Contains("ScreenShot failed", Assert.Single(TakeErrors()));
    }

    private sealed class RedScreen : SilentDevice
    {
        public override Texture CaptureScreen() => Texture.Painted("screen", 4, 4, canvas => canvas.Clear(SKColors.Red));
    }
}
