/*
 * Checks which level of detail a camera distance gives, and what a car switches off at level 1.
 * The first class asks LevelAt directly without a camera; the second places a camera, lets frames
 * run and reads the parts' Enabled flags.
 */
namespace ClosePass.Tests;

public sealed class LodTests : WorldTest
{
    [Theory]
    [InlineData(10f, 0)]
    [InlineData(63.8f, 0)]
    [InlineData(70f, 1)]
    [InlineData(80f, 2)]
    [InlineData(96f, 3)]
    public void TheLevelFollowsTheCamerasDistanceScaledByTheFactor(float distance, int level)
    {
        var lod = new SceneObject("Car").AddChild("LOD").Add<Druvo_Lod>();
        // Errors logged while the part is added to a bare object are collected and left unchecked.
        TakeErrors();
        Assert.Equal(level, lod.LevelAt(distance));
    }
}

public sealed class LodSwitchTests : VehicleTest
{
    [Fact]
    public void AtTheSecondLevelTheCarKeepsItsSoundButDropsItsLampsParticlesAndDents()
    {
        LongRoad();
        var car = SpawnCar();
        var lamp = car.Owner.AddChild("Lamp").Add<Druvo_Light>();
        var particles = car.Owner.AddChild("Particles").Add<Druvo_Particles>();
        var damage = car.Owner.AddChild("Damage").Add<Druvo_Damage>();
        var lod = car.Owner.AddChild("LOD").Add<Druvo_Lod>();
        // 70 is also the distance that gives level 1 in the cases above.
        new SceneObject("Camera") { Position = new Vector3(0f, 0f, -70f) }.Add<Camera>();

        Frames(2);

        Assert.Equal(1, lod.currentLODLevel);
        Assert.True(car.Audio!.Enabled);
        Assert.False(lamp.Enabled);
        Assert.False(particles.Enabled);
        Assert.False(damage.Enabled);
    }
}
