/*
 * Strikes one pooled spark system with a series of impulses and checks that each burst is worked
 * out from the template's 10 and not from the previous result.
 */
namespace ClosePass.Tests;

public sealed class ParticleTests : VehicleTest
{
    [Fact]
    public void EachBlowScalesTheSparksAsTheyWereMadeNotAsTheLastBlowLeftThem()
    {
        LongRoad();
        var car = SpawnCar();
        var template = new Template("Sparks", root => root.Add<ParticleSystem>(system => (system.Burst, system.Loop) = (10, false)));
        var particles = car.Owner.AddChild("Particles").Add<Druvo_Particles>(part =>
        {
            part.contactSparkle = template;
            part.maximumContactSparkle = 1;
        });
        Frames(2);
        var sparks = Assert.Single(particles.contactSparkeList);

        // With 10 as the base, 1000 gives 20 and 250 gives 5. Scaling the last burst instead would
        // turn the second 1000 into 40.
        foreach (float impulse in new[] { 1000f, 1000f, 250f, 1000f })
        {
            sparks.Stop();
            sparks.Clear();
            particles.Strike(new Contact { PointCount = 1, Impulse = new Vector3(impulse, 0f, 0f), RelativeVelocity = new Vector3(0f, 0f, 8f) });
            Assert.Equal(Maths.RoundToInt(10f * impulse / 500f), sparks.Burst);
        }
    }
}
