/*
 * Checks collisions, triggers, raycasts, joints and smooth movement by setting up small scenes and
 * letting them run. Road, Car, Slider and Block build the scenes, and Listener records the blows
 * and contact events that a test then reads. Time passes only through Run, RunUntil and Frames, so
 * a change made between them is seen by the next call.
 */
namespace ClosePass.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(200f, 80f)]
    [InlineData(400f, 0f)]
    public void ARearEndHitIsOneNoticeWithTheWholeBlowAtAnyPhaseOfTheStep(float kmh, float aheadKmh)
    {
        Road();
        // The impulse that brings two bodies to a common speed is m1 × m2 / (m1 + m2) times their
        // closing speed. At 200 against 80 km/h that is 710.5 kg × 33.3 m/s, about 23,700 N·s.
        float theory = 1350f * 1500f / 2850f * (kmh - aheadKmh) * Kmh;
        for (int trial = 0; trial < 25; trial++)
        {
            var car = Car(speed: kmh * Kmh);
            // The gap grows by 9.3 cm per trial, from 12 m to 14.2 m, so the hit falls at a
            // different moment within a physics step.
            var ahead = Slider(Vectors.Forward * (12f + trial * 0.093f), aheadKmh * Kmh);
            var heard = car.Owner.Add<Listener>();

            RunUntil(() => heard.Blows.Count > 0, 1f);
            var blow = heard.Blows[0];
            // The blow pushes the car backwards, hence the minus sign.
            Assert.InRange(-blow.Impulse.Z, theory * 0.85f, theory * 1.2f);
            Assert.Equal(kmh * Kmh, blow.VelocityBefore.Z, tolerance: 0.5f);
            // The rear face lies 2.2 m behind the slider's centre.
            Assert.Equal(ahead.Position.Z - 2.2f, blow.Point.Z, tolerance: 0.3f);
            // Shows that the car was stopped behind the other and did not pass through it.
            Assert.True(car.Position.Z < ahead.Position.Z - 3.5f);

            // Removed at once, so that the next trial does not run into these two.
            car.Owner.DestroyNow();
            ahead.Owner.DestroyNow();
        }
    }

    [Fact]
    public void AClosePassAtFullSpeedTouchesNothing()
    {
        Road();
        var car = Car(speed: 340f * Kmh);
        var heard = car.Owner.Add<Listener>();
        for (int i = 1; i <= 20; i++)
            Slider(new Vector3(i % 2 == 0 ? 1.9f : -1.9f, 0f, i * 10.13f));

        // At 340 km/h, about 94 m/s, three seconds cover some 283 m, which is beyond the last
        // slider's starting place at 202.6 m.
        Run(3f);

        Assert.Empty(heard.Blows);
    }

    [Fact]
    public void ABounceOnTheGroundIsOneContactThatEndsWhenTheGroundGoes()
    {
        var road = Road();
        var crate = Block(Vectors.Up, Vector3.One).Add<Body>();
        var heard = crate.Owner.Add<Listener>();
        Run(2f);
        // A cube of one metre resting on the ground has its centre at half a metre.
        Assert.Equal(0.5f, crate.Position.Y, tolerance: 0.02f);

        road.SetActive(false);
        Run(1f);

        // The bounces while settling must not add blows, and the contact ends only once the road
        // is switched off.
        Assert.Single(heard.Blows);
        Assert.Equal(["parted"], heard.Heard);
        Assert.True(crate.Position.Y < -3f);
    }

    [Fact]
    public void ATriggerAndItsVisitorBothHearOfEachOtherAndAShiftChangesNothing()
    {
        var gate = Block(new Vector3(0f, 1f, 20f), new Vector3(10f, 2f, 10f), isTrigger: true);
        var slider = Slider(Vector3.Zero, 20f);
        Listener[] listeners = [gate.Add<Listener>(), slider.Owner.Add<Listener>()];
        Frames(61);
        float shownBefore = slider.Owner.Position.Z;

        // Both are moved by the same distance, so the overlap stays as it was and must bring no
        // second enter or exit.
        Physics.Shift(gate, Vectors.Back * 2000f);
        Physics.Shift(slider.Owner, Vectors.Back * 2000f);
        Frames();

        // Apart from the shift, the shown position advances by just one frame's travel, without a
        // jump.
        Assert.Equal(shownBefore - 2000f + 20f * FrameTime, slider.Owner.Position.Z, tolerance: 0.002f);
        Run(1f);
        Assert.All(listeners, listener => Assert.Equal(["enter", "exit"], listener.Heard));
    }

    [Fact]
    public void RaysSeeMovesAtOnceAndPassThroughTriggersMaskedLayersAndTheirOwnShape()
    {
        // The ray starts inside this block and must not report it.
        Block(Vector3.Zero, Vector3.One);
        Block(Vectors.Forward * 2f, Vector3.One, isTrigger: true);
        Block(Vectors.Forward * 4f, Vector3.One).Layer = Physics.IgnoreRaycastLayer;
        new SceneObject("Ball") { Position = Vectors.Forward * 30f }.Add<SphereCollider>();
        var slider = Slider(Vectors.Right * 50f);
        Frames(3);

        // Moved after the last frame, so the ray has to find it without another physics step.
        slider.Owner.Position = Vectors.Forward * 10f;

        var distances = Physics.RaycastAll(Vector3.Zero, Vectors.Forward, 50f).ToArray().Select(hit => hit.Distance);
        // The slider's rear is at 10 - 2.2 = 7.8 and the ball's near side at 30 - 0.5 = 29.5. The
        // trigger and the block on the ignored layer, both nearer, are missing.
        Assert.Equal([7.8f, 29.5f], distances.Select(distance => MathF.Round(distance, 1)));
        Assert.True(Physics.Raycast(Vector3.Zero, Vectors.Forward, out var nearest, 8f));
        Assert.Equal((slider, Vectors.Back), (nearest.Body, nearest.Normal));
        Assert.False(Physics.Raycast(Vector3.Zero, Vectors.Forward, 7f));
    }

    [Fact]
    public void ABodyIsShownEvenlyInSlowMotionEvenWhileTheGameSteersIt()
    {
        var slider = Slider(Vector3.Zero, 30f);
        // Writes the pose on each physics step, which must not disturb the smoothing between
        // steps.
        slider.Owner.Add<Straightener>();
        Time.Scale = 0.1f;
        Frames(30);

        for (int frame = 0; frame < 40; frame++)
        {
            float before = slider.Owner.Position.Z;
            Frames();
            // At a tenth of normal speed, 30 m/s shows as 3 m/s, spread evenly over frames even
            // though physics steps are then rarer than frames.
            Assert.Equal(3f * FrameTime, slider.Owner.Position.Z - before, tolerance: 0.001f);
        }
    }

    [Fact]
    public void AHingeSwingsToItsLimit()
    {
        var post = Block(Vector3.Zero, Vector3.One).Add<Body>(body => body.IsKinematic = true);
        var flap = Block(Vectors.Forward, new Vector3(1f, 0.1f, 1f)).Add<Body>(body => body.Mass = 10f);
        // The anchor is the flap's rear edge, where it meets the post. Until the motions are
        // changed below, the joint holds the flap level.
        var hinge = flap.Owner.Add<Joint>(joint => (joint.ConnectedBody, joint.Anchor) = (post, Vectors.Back * 0.5f));
        Run(1f);
        Assert.InRange(Vectors.Angle(flap.Owner.Forward, Vectors.Forward), 0f, 2f);

        // Frees only the turn about X, from -5 to 40 degrees, and the flap's weight then swings it
        // down to the upper limit.
        hinge.Motions = JointMotions.Locked with { AngularX = JointMotion.Limited };
        (hinge.MinAngles, hinge.MaxAngles) = (Vectors.Left * 5f, Vectors.Right * 40f);
        Run(2f);
        Assert.Equal(40f, flap.Owner.EulerAngles.X, tolerance: 3f);
    }

    [Fact]
    public void ABusyRoadAllocatesNothing()
    {
        Road();
        var car = Car(speed: 20f);
        for (int i = 1; i <= 40; i++)
        {
            var ahead = Slider(new Vector3(i % 4 * 3.2f, 0f, i * 3f + 10f), 20f).Owner;
            // These triggers reach ahead among the other sliders, so overlaps are part of the
            // load.
            ahead.AddChild("Look-ahead", Vectors.Forward * 8f).Add<BoxCollider>(box => box.IsTrigger = true);
        }

        // Lets one-time allocations happen before the count starts.
        Run(5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
        {
            Frames();
            Physics.RaycastAll(car.Position + Vectors.Up, Vectors.Forward, 50f);
        }

        // 3000 bytes over 300 frames are 10 per frame, less than a single object, so a steady
        // allocation in each frame would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 3000);
    }

    private sealed class Straightener : Component
    {
        protected internal override void OnPhysicsStep() => Owner.SetPose(Owner.Position with { X = 0f }, Quaternion.Identity);
    }
}
