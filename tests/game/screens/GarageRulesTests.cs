/*
 * Checks the garage's pure rules by calling static methods directly: list scrolling, free
 * spoilers, the power rating, the fill of the stat bars and the showroom camera's pitch limits.
 * These tests compare inputs with results and need no scene. The class does not derive from
 * WorldTest, so the one test that needs a live camera builds a World of its own and disposes of it
 * at the end.
 */
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Tests;

public sealed class GarageRulesTests
{
    /// <summary>
    /// The cases cover the two ends and the middle: near the top the scroll stays at 0, in the
    /// middle it equals the selected index, and near the bottom it is held at 17 for a list of 20.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 10)]
    [InlineData(16, 17)]
    public void AListOfTwentyScrollsToKeepItsSelectionInView(int selected, int scrolled) =>
        Assert.Equal(scrolled, GarageUI.ScrollTarget(selected, 20));

    [Theory]
    [InlineData("Crimson Lux", false)]
    [InlineData("Blaze Sport", false)]
    [InlineData("Pico Dash", true)]
    public void AllButThreeCarsComeWithTheFirstSpoiler(string car, bool free) =>
        Assert.Equal(free, GarageUI.HasFreeSpoiler(car));

    [Fact]
    public void ThePowerRatingCountsFourLevelsAndTheCar()
    {
        // One more level of the first part is worth 10 points, from 85 to 95, while the car's 5
        // stays the same.
        Assert.Equal(85, UpgradeInfo.CalPoint(1, 0, 0, 0, 5));
        Assert.Equal(95, UpgradeInfo.CalPoint(2, 0, 0, 0, 5));
        // At level 3 with no next entry, the part must report its maximum without calling the
        // callback, which would throw and fail the test. NextPoint then stays at the 120 passed
        // in.
        var atMost = UpgradeInfo.BuildConfig(3, "SPEED", null, () => throw new InvalidOperationException(), 120);
        Assert.Equal((true, 120), (atMost.IsMax, atMost.NextPoint));
    }

    /// <summary>
    /// Three times the speed gives only twice the fill, because a bar stops at 1.
    /// </summary>
    [Theory]
    [InlineData(300f, 0.5f)]
    [InlineData(900f, 1f)]
    public void TheSpeedBarFillsByTopSpeed(float topSpeed, float fill) => Assert.Equal(fill, StatsVehicleUI.SpeedFill(topSpeed), 4);

    [Fact]
    public void TheUpgradedBarsFollowTheirParts()
    {
        Assert.Equal(1f, StatsVehicleUI.HandlingFill(0.5f), 4);
        Assert.Equal(0.8327f, StatsVehicleUI.SpeedUpgradedFill(3.5f, 1.2f), 3);
        Assert.Equal(1f, StatsVehicleUI.SpeedUpgradedFill(2f, 1f));
        Assert.Equal("Fox", BaseInfoVehicleUI.Unquoted("\"Fox\""));
    }

    /// <summary>
    /// An angle is wrapped by full turns before it is limited: 370 becomes 10, which lies between 5
    /// and 35, and is not cut to 35.
    /// </summary>
    [Theory]
    [InlineData(50f, 35f)]
    [InlineData(-20f, 5f)]
    [InlineData(370f, 10f)]
    public void ThePitchStaysWithinItsLimits(float pitch, float held) =>
        Assert.Equal(held, Pelto_Camera_Showroom.ClampAngle(pitch, 5f, 35f));

    [Fact]
    public void ADragTurnsTheShowroomAtMostTenDegreesAtATime()
    {
        using var world = new World(new WorldOptions(Path.GetTempPath()));
        var camera = new SceneObject("Camera").Add<Pelto_Camera_Showroom>();
        float yaw = camera.orbitX;

        camera.OnDrag(new PointerEvent(Vector2.Zero, new Vector2(1000f, 0f), Vector2.Zero, Vector2.Zero));
        Assert.Equal(yaw + 10f, camera.orbitX);

        // The offset is set beforehand to show that the engine view resets both angles and the
        // distance but leaves the offset as it finds it.
        camera.offset = new Vector3(1f, 2f, 3f);
        camera.SetCamera(CartItemType.UpgradeEngine);
        Assert.Equal((0f, 0f, 7f, new Vector3(1f, 2f, 3f)), (camera.orbitX, camera.orbitY, camera.distance, camera.offset));
    }
}
