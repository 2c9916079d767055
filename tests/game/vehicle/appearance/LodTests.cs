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
        TakeErrors();
        Assert.Equal(level, lod.LevelAt(distance));
    }
}
