/*
 * Runs the garage's small interface components in a test world, stepping frames or seconds and
 * reading the values they leave on their boxes, labels and materials. The timed tests look just
 * before and just after the expected end, so a change of speed in either direction fails them. The
 * fill test instead checks who owns a material, and the screen test is a plain calculation.
 */
namespace ClosePass.Tests;

public sealed class GarageWidgetTests : WorldTest
{
    [Fact]
    public void ASlideFromTheLeftStartsOffScreenAndArrivesAtFiveThousandUnitsASecond()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var button = canvas.Owner.AddChild("Button");
        button.Box().AnchoredPosition = new Vector2(100f, 0f);
        var slide = button.Add<Pelto_UI_ButtonSlideAnimation>(added => added.actWhenEnabled = true);
        Frames();
        // The start lies at least 2000 units left of the resting place at 100. At 5000 a second,
        // 0.4 seconds covers only 2000 units, so the button is still moving, while 0.5 seconds
        // covers 2500 and is enough.
        Assert.True(button.Box().AnchoredX < -1900f);

        Run(0.4f);
        Assert.NotEqual(100f, button.Box().AnchoredX);
        Run(0.1f);
        Assert.Equal(100f, button.Box().AnchoredX);
        Assert.True(slide.endedAnimation);
    }

    [Fact]
    public void ACountReachesItsNumberAfterAsManySecondsAsItTakesAtThreeThousandASecond()
    {
        var label = new SceneObject("Score").Add<Label>(added => added.Text = "12,000");
        var count = label.Owner.Add<Pelto_UI_CountAnimation>();
        // The target is read from the label itself, comma included, so this has to come before
        // Count. 12000 at 3000 a second takes 4 seconds, hence the looks at 3.9 and 4.1. The final
        // text has no comma.
        count.GetNumber();
        count.Count();
        Run(3.9f);
        Assert.NotEqual("12000", label.Text);

        Run(0.2f);
        Assert.Equal("12000", label.Text);
        Assert.False(count.Enabled);
    }

    /// <summary>
    /// The ratios are about 1.33, 2.22 and 1.65, and only the first counts as nearly square. A
    /// screen of no size must answer false too.
    /// </summary>
    [Theory]
    [InlineData(2048f, 1536f, true)]
    [InlineData(2400f, 1080f, false)]
    [InlineData(1650f, 1000f, false)]
    [InlineData(0f, 0f, false)]
    public void AScreenNearlyAsTallAsWideFollowsTheWidth(float width, float height, bool followsWidth) =>
        Assert.Equal(followsWidth, MultiScreen.IsIPad(new Vector2(width, height)));

    [Fact]
    public void EachFillKeepsItsOwnCopyOfTheMaterial()
    {
        var shared = new Material("Fill", Shading.Unlit);
        var first = FillOn(shared);
        var second = FillOn(shared);

        // 1.4 and -0.2 lie outside the range and are held to 1 and 0. The values go to the
        // component's own copy, so the shared material never gains the parameter.
        first.SetFill(1.4f, -0.2f, 0.5f);

        Assert.Equal((1f, 0f, 0.5f), (first.fillValue, first.topValue, first.downValue));
        Assert.Equal(1f, first.runtimeMaterial!.GetFloat(UIMaskShaderFillController.FillParameter));
        Assert.Equal(0f, first.runtimeMaterial.GetFloat(UIMaskShaderFillController.TopParameter));
        Assert.False(shared.Has(UIMaskShaderFillController.FillParameter));
        Assert.NotSame(first.runtimeMaterial, second.runtimeMaterial);
    }

    private static UIMaskShaderFillController FillOn(Material material)
    {
        var image = new SceneObject("Bar").Add<Image>(added => added.Material = material);
        return image.Owner.Add<UIMaskShaderFillController>();
    }
}
