namespace ClosePass.Tests;

public sealed class RivalTemplateTests : WorldTest
{
    [Fact]
    public void EveryRivalSwervesRoundThePlayersCarInsteadOfRunningIntoItsBack()
    {
        GameContent.Register();
        foreach (var template in TrafficTemplates.Rivals())
        {
            var player = PlayerCarStandingAt(new Vector3(1.6f, 0f, 35f));
            var rival = template.Instantiate(new Vector3(1.6f, 0f, 0f), Quaternion.Identity).Get<CarDual>()!;

            // Before a race starts the rival rolls at 14 m/s: in four seconds it has gone past where the car stands.
            Run(4f);

            Assert.True(rival.Owner.Position.Z > 40f, $"{template.Name} stopped at {rival.Owner.Position.Z:0} m");
            Assert.Equal(new Vector3(1.6f, 0f, 35f), player.Position);
            rival.Owner.Destroy();
            player.Destroy();
            Frames();
        }
    }

    /// <summary>A standing car's body on the player's layer; any touch would shove it off its spot.</summary>
    private static SceneObject PlayerCarStandingAt(Vector3 position)
    {
        var car = new SceneObject("Player car") { Position = position, Layer = Druvo_Layers.Vehicle };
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
