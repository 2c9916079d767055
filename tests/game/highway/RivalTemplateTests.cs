namespace ClosePass.Tests;

public sealed class RivalTemplateTests : WorldTest
{
    /// <summary>What stands in a rival's lane, the player's car or a wreck, is swerved round rather than pushed along.</summary>
    [Theory]
    [InlineData(Druvo_Layers.Vehicle)]
    [InlineData(HighwayLayers.Wreck)]
    public void EveryRivalSwervesRoundACarStandingInItsLane(int layer)
    {
        GameContent.Register();
        foreach (var template in TrafficTemplates.Rivals())
        {
            var standing = CarStandingAt(new Vector3(1.6f, 0f, 35f), layer);
            var rival = template.Instantiate(new Vector3(1.6f, 0f, 0f), Quaternion.Identity).Get<CarDual>()!;

            // Before a race starts the rival rolls at 14 m/s: in four seconds it has gone past where the car stands.
            Run(4f);

            Assert.True(rival.Owner.Position.Z > 40f, $"{template.Name} stopped at {rival.Owner.Position.Z:0} m");
            Assert.Equal(new Vector3(1.6f, 0f, 35f), standing.Position);
            rival.Owner.Destroy();
            standing.Destroy();
            Frames();
        }
    }

    /// <summary>A standing car's body on that layer; any touch would shove it off its spot.</summary>
    private static SceneObject CarStandingAt(Vector3 position, int layer)
    {
        var car = new SceneObject("Standing car") { Position = position, Layer = layer };
        car.Add<Body>(body =>
        {
            body.UseGravity = false;
            body.Mass = 1500f;
        });
        car.Add<BoxCollider>(box =>
        {
            box.Size = new Vector3(1.9f, 1.5f, 4.6f);
            box.Center = new Vector3(0f, 0.8f, 0f);
        });
        return car;
    }
}
