/*
 * Spawns a catalogue car and mostly hits it by hand: OnCollision gets a world point and an
 * impulse, and frames run before dents, bent wheels or repairs are read. The damage component
 * keeps its original mesh and wheel data in arrays that run parallel to meshFilters and wheels, so
 * the tests look up a part's index to compare it with its undamaged state. Shell and FrontVertex
 * choose the mesh and the vertex to aim at.
 */
namespace ClosePass.Tests;

/// <summary>Dents, broken lamps, wheels and panels on the catalogue's own cars, as a crash leaves them.</summary>
public sealed class DamageTests : VehicleTest
{
    public DamageTests() => CarTemplates.Register();

    /// <summary>
    /// In the middle range the impulse is divided by 7500, so 7000 gives about 0.933. At 10000 the
    /// result is a flat 1000, which is why the other tests use 10000 for a blow that surely reaches
    /// the limits.
    /// </summary>
    [Theory]
    [InlineData(3000f, 0f)]
    [InlineData(7000f, 7000f / 7500f)]
    [InlineData(10000f, 1000f)]
    public void ImpulsesBelowTheMinimumDoNothingAndHardOnesAreCapped(float impulse, float expected)
    {
        var (_, damage) = SpawnPlayerCar();

        Assert.Equal(expected, damage.NormalizedImpulse(impulse), 4);
    }

    [Fact]
    public void AVertexAtHalfTheRadiusMovesByAFiftiethOfTheImpulseIntoTheCar()
    {
        var (car, damage) = SpawnPlayerCar();
        (damage.maximumDamage, damage.deformationRadius, damage.deformationMultiplier) = (0.5f, 0.75f, 1f);
        var (shell, index, vertexWorld) = FrontVertex(damage);
        var outward = Vector3.Normalize(vertexWorld - car.Owner.Position);
        // Half of the 0.75 radius puts the blow 0.375 outside the vertex, on the line from the
        // car's origin through it.
        var point = vertexWorld + outward * (damage.deformationRadius / 2f);

        damage.OnCollision(point, 0.8f * Druvo_Damage.ImpulseUnit);
        Frames();

        // In the mesh's own space, as the car falls meanwhile.
        var original = damage.originalMeshData[Array.IndexOf(damage.meshFilters, shell)].meshVerts[index];
        // Original minus present position points back out of the car when the vertex has gone in,
        // so its dot product with outward must be positive. The scale turns mesh units into world
        // lengths. An impulse of 0.8 units moves the vertex 0.04, a twentieth of it, at this
        // distance.
        var push = (original - shell.Mesh!.Data.Vertices[index].Position) * shell.Owner.Scale;
        Assert.Equal(0.04f, push.Length(), 3);
        Assert.True(Vector3.Dot(push, shell.Owner.InverseTransformDirection(outward)) > 0.039f, "the dent goes into the car");
        Assert.True(damage.deformed);
    }

    [Fact]
    public void AHardBlowPushesEveryVertexNearItOutToTheLimitAndNoFarther()
    {
        var (car, damage) = SpawnPlayerCar();
        damage.maximumDamage = 0.5f;
        var (shell, index, vertexWorld) = FrontVertex(damage);

        damage.OnCollision(vertexWorld + Vectors.Forward * 0.05f, 10000f);
        Frames();

        var originals = damage.originalMeshData[Array.IndexOf(damage.meshFilters, shell)].meshVerts;
        var now = shell.Mesh!.Data.Vertices;
        // Uses the X scale for the whole distance, which holds only while the shell is scaled
        // evenly on all axes.
        float farthest = Enumerable.Range(0, now.Length).Max(v => Vector3.Distance(now[v].Position, originals[v]) * shell.Owner.Scale.X);
        // The range is closed on both sides: the farthest vertex must reach the 0.5 limit as well
        // as stay within it.
        Assert.InRange(farthest, 0.499f, 0.5001f);
        Assert.InRange(Vector3.Distance(now[index].Position, originals[index]), 0.499f, 0.5001f);
        // The dent must go into the car's own copy of the mesh. Written to the catalogue's mesh,
        // it would show on whatever else draws that model.
        Assert.NotSame(CarModels.Get(0).Shell, shell.Mesh);
    }

    [Fact]
    public void TheCoarserShellThatTheChaseCameraSeesIsDentedToo()
    {
        var (_, damage) = SpawnPlayerCar();
        var (_, _, vertexWorld) = FrontVertex(damage);
        var far = damage.meshFilters.Single(filter => filter.Mesh!.Name.StartsWith(CarModels.Get(0).FarShell.Name, StringComparison.Ordinal));

        damage.OnCollision(vertexWorld + Vectors.Forward * 0.05f, 10000f);
        Frames();

        var originals = damage.originalMeshData[Array.IndexOf(damage.meshFilters, far)].meshVerts;
        var now = far.Mesh!.Data.Vertices;
        Assert.NotSame(CarModels.Get(0).FarShell, far.Mesh);
        // One vertex moved by more than 0.1 is enough; the distance is in mesh units, without the
        // scale.
        Assert.Contains(Enumerable.Range(0, now.Length), v => Vector3.Distance(now[v].Position, originals[v]) > 0.1f);
    }

    [Fact]
    public void LampsLoseTwentyStrengthForAHitOfOneAndBreakAtOnceOnAHardOne()
    {
        var (_, damage) = SpawnPlayerCar();
        var lamp = damage.lights.First(light => light.lightType == Druvo_Light.LightType.Headlight_LowBeam);
        var point = lamp.Owner.Position + Vectors.Forward * 0.5f;

        damage.OnCollision(point, Druvo_Damage.ImpulseUnit);
        // A hit of exactly one unit takes 20 of the lamp's 100, and the lamp still works at 80.
        Assert.Equal(80f, lamp.strength, 3);
        Assert.False(lamp.broken);

        damage.OnCollision(point, 10000f);
        Assert.True(lamp.broken);
    }

    [Fact]
    public void DrivingIntoAWallDentsTheNoseAndBreaksTheHeadlampsButKeepsEveryWheel()
    {
        LongRoad();
        var (car, damage) = SpawnPlayerCar();
        Block(new Vector3(0f, 1f, 40f), new Vector3(20f, 2f, 1f));
        var shell = Shell(damage);
        // The positions are copied out before the drive, since the mesh is dented afterwards. The
        // vertices are read again from the shell later because its mesh object may have been
        // replaced by then.
        var before = shell.Mesh!.Data.Vertices.Select(vertex => vertex.Position).ToArray();
        Drive(throttle: 1f);
        RunUntil(() => damage.deformed);

        var after = shell.Mesh.Data.Vertices;
        int moved = Enumerable.Range(0, after.Length).Count(v => Vector3.Distance(after[v].Position, before[v]) > 0.01f);
        Assert.True(moved > 20, $"only {moved} vertices dented at {damage.contactPoint.Point} by {damage.contactPoint.Impulse} on {damage.contactPoint.Object?.Name}; car {car.Owner.Position}");
        Assert.Contains(damage.lights, lamp => lamp.broken && lamp.lightType == Druvo_Light.LightType.Headlight_LowBeam);
        Assert.DoesNotContain(damage.lights, lamp => lamp.broken && lamp.lightType == Druvo_Light.LightType.Taillight);
        // Wheels may not come off unless wheelDetachment is set, so even a crash at full throttle
        // has to leave each one enabled.
        Assert.All(car.AllWheelColliders, wheel => Assert.True(wheel.Physics!.Enabled));
    }

    [Fact]
    public void ASavedDentComesBackOnTheNextLaunchAndARepairUndoesIt()
    {
        var (_, damage) = SpawnPlayerCar();
        // The save name must be the same on both cars, as the second finds the first one's record
        // by it.
        damage.saveName = "Car1";
        var (shell, index, vertexWorld) = FrontVertex(damage);
        var lamp = damage.lights.First(light => light.lightType == Druvo_Light.LightType.Headlight_LowBeam);
        damage.OnCollision(vertexWorld, 10000f);
        damage.OnCollision(lamp.Owner.Position, 10000f);
        Frames();
        var dented = shell.Mesh!.Data.Vertices[index].Position;
        damage.Save();
        Frames();

        Restart();
        // The restart drops the registrations and the scene manager, so they are set up again
        // before a car can be spawned.
        VehicleContent.Register();
        CarTemplates.Register();
        new SceneObject(nameof(Druvo_SceneManager)).Add<Druvo_SceneManager>();
        var (_, again) = SpawnPlayerCar();
        again.saveName = "Car1";
        again.Load();
        Frames();
        // The old car's index is used to find the same part on the new one, which relies on both
        // cars listing their meshes and lamps in the same order.
        var loadedShell = again.meshFilters[Array.IndexOf(damage.meshFilters, shell)];
        var loadedLamp = again.lights[Array.IndexOf(damage.lights, lamp)];
        // Compared without tolerance: the stored position has to come back as exactly the same
        // floats.
        Assert.Equal(dented, loadedShell.Mesh!.Data.Vertices[index].Position);
        Assert.True(loadedLamp.broken);

        again.Repair();
        Frames();
        Assert.Equal(again.originalMeshData[Array.IndexOf(again.meshFilters, loadedShell)].meshVerts[index], loadedShell.Mesh.Data.Vertices[index].Position);
        Assert.False(loadedLamp.broken);
        Assert.True(again.repaired);
    }

    /// <summary>
    /// The last text is well-formed, but its empty lists do not match the car's meshes, wheels and
    /// lamps, so parsing alone is not enough to accept a record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"damagedMeshData\":[],\"damagedWheelData\":[],\"lightData\":[]}")]
    public void AStoredRecordThatDoesNotFitTheCarIsRefusedAndTheCarStaysWhole(string stored)
    {
        var (_, damage) = SpawnPlayerCar();
        damage.saveName = "Car1";
        Prefs.SetString(damage.StorageKey, stored);
        var shell = Shell(damage);
        var before = shell.Mesh!.Data.Vertices.Select(vertex => vertex.Position).ToArray();

        damage.Load();
        Frames();

        // Matches the component's wording letter by letter; the message and this text must change
        // together.
        Assert.Contains(TakeErrors(), line => line.Contains("Damage data couldn't found on the vehicle named"));
        Assert.Equal(before, shell.Mesh.Data.Vertices.Select(vertex => vertex.Position));
        // A refused record must not leave its shorter list in place of the car's own damage data.
        Assert.Equal(damage.originalMeshData.Length, damage.damagedMeshData.Length);
    }

    [Fact]
    public void AWheelThatMayNotComeOffStopsAtHalfTheLimitAndAOneThatMayIsTornOffAndRepaired()
    {
        var (car, damage) = SpawnPlayerCar();
        var wheel = car.AllWheelColliders[0];
        // The car and the damage component may list the wheels in different orders, so the index
        // is looked up and not taken as 0.
        var index = Array.IndexOf(damage.wheels, wheel);
        var home = damage.originalWheelData[index].wheelPosition;

        damage.OnCollision(wheel.Owner.Position + Vectors.Left * 0.3f, 10000f);
        Frames();
        Assert.Equal(damage.maximumDamage * 0.5f, Vector3.Distance(wheel.Owner.LocalPosition, home), 3);
        Assert.True(wheel.Physics!.Enabled);

        damage.wheelDetachment = true;
        // The point is taken from the wheel's bent position, so the second blow lands just as
        // close as the first.
        damage.OnCollision(wheel.Owner.Position + Vectors.Left * 0.3f, 10000f);
        Frames();
        Assert.False(wheel.Physics.Enabled);
        Assert.False(wheel.wheelModel!.IsActiveSelf);

        damage.Repair();
        Frames();
        Assert.True(wheel.Physics.Enabled);
        Assert.True(wheel.wheelModel.IsActiveSelf);
        Assert.Equal(home, wheel.Owner.LocalPosition);
    }

    [Fact]
    public void ABumperLoosensThenBreaksOffAndHidesAndARepairPutsItBackHeldFast()
    {
        var (car, damage) = SpawnPlayerCar();
        var bumper = car.Owner.AddChild("Bumper", new Vector3(0f, 0.4f, 2.4f));
        bumper.Layer = Druvo_Layers.DetachablePart;
        bumper.Add<BoxCollider>(box => box.Size = new Vector3(1.6f, 0.3f, 0.2f));
        bumper.Add<Body>(body => body.Mass = 10f);
        bumper.Add<Joint>(joint => (joint.ConnectedBody, joint.Motions, joint.MaxAngles) = (car.Rigid, JointMotions.Locked with { AngularX = JointMotion.Limited }, new Vector3(30f, 0f, 0f)));
        var part = bumper.Add<Druvo_DetachablePart>(added => added.partType = Druvo_DetachablePart.DetachablePartType.Bumper_F);
        // The bumper is added after the spawn, so it is listed by hand for Repair to reach it.
        damage.parts = [part];
        Frames();
        var pose = (bumper.LocalPosition, bumper.LocalRotation);

        part.OnCollision(12f);
        // 12 takes 60 of 100, five points for each unit. That loosens the joint to its authored
        // Limited motion; the next hit of 10 would take 50 from the remaining 40 and so breaks it.
        Assert.Equal(40f, part.strength, 3);
        Assert.Equal(JointMotion.Limited, part.joint!.Motions.AngularX);

        part.OnCollision(10f);
        Assert.True(part.broken);
        Assert.Null(bumper.Parent);
        // Long enough for the broken part's hide timer to run out.
        Run(5.2f);
        Assert.False(bumper.IsActiveSelf);

        damage.OnCollision(car.Owner.Position + Vectors.Forward * 3f, 8000f);
        damage.Repair();
        Frames();
        Assert.True(damage.repaired);
        Assert.False(part.broken);
        Assert.Equal(100f, part.strength);
        Assert.Same(car.Owner, bumper.Parent);
        Assert.Equal(pose.LocalPosition, bumper.LocalPosition);
        Assert.True(Rotations.Angle(pose.LocalRotation, bumper.LocalRotation) < 0.01f);
        // Back to fully locked and not to the authored motions, which apply only once the part is
        // loose.
        Assert.Equal(JointMotions.Locked, part.joint.Motions);
        Assert.Same(car.Rigid, part.joint.ConnectedBody);
        Assert.True(bumper.IsActiveSelf);
        Run(6f);
        Assert.True(bumper.IsActiveSelf, "the hide timer of the break must not hide the repaired bumper");
    }

    [Fact]
    public void ABlowDuringAPendingRepairCancelsIt()
    {
        var (_, damage) = SpawnPlayerCar();
        var (_, _, vertexWorld) = FrontVertex(damage);
        damage.OnCollision(vertexWorld, 10000f);
        Frames();

        damage.Repair();
        // No frame runs between the repair and this blow, so the repair is still waiting to be
        // carried out when it lands.
        damage.OnCollision(vertexWorld, 10000f);
        Frames();

        Assert.False(damage.repaired);
        Assert.True(damage.deformed);
    }

    [Fact]
    public void BlowAfterBlowBendsAWheelThatStaysOnNoFartherThanHalfTheLimit()
    {
        var (_, damage) = SpawnPlayerCar();
        Assert.False(damage.wheelDetachment);
        var wheel = damage.wheels[0];
        // 0.3 beyond the wheel, seen from its parent's origin, so that the blows push it inwards.
        // The point stays fixed while the wheel moves.
        var point = wheel.Owner.Position + Vector3.Normalize(wheel.Owner.LocalPosition) * 0.3f;

        for (int blow = 0; blow < 40; blow++)
            damage.OnCollision(point, 10000f);
        Frames();

        float bent = Vector3.Distance(wheel.Owner.LocalPosition, damage.originalWheelData[0].wheelPosition);
        // The limit applies to the sum of the blows. If it held for each blow alone, forty of them
        // would carry the wheel far past it.
        Assert.InRange(bent, 0.5f * damage.maximumDamage - 0.001f, 0.5f * damage.maximumDamage + 0.001f);
        Assert.True(wheel.Physics!.Enabled);
    }

    /// <summary>
    /// The first template must be the car drawn with CarModels.Get(0), as the shell lookups go by
    /// that model's mesh names.
    /// </summary>
    private (Druvo_CarController Car, Druvo_Damage Damage) SpawnPlayerCar()
    {
        var car = Druvo.SpawnDruv(CarTemplates.All[0], Vector3.Zero, Quaternion.Identity, true, true, true)!;
        Frames();
        return (car, car.Damage!);
    }

    /// <summary>
    /// Matches by the start of the name, as a dented car wears its own mesh. Single throws on no
    /// match or on two, so the far shell's name must not begin with the near one's.
    /// </summary>
    private static MeshRenderer Shell(Druvo_Damage damage) =>
        damage.meshFilters.Single(filter => filter.Mesh!.Name.StartsWith(CarModels.Get(0).Shell.Name, StringComparison.Ordinal));

    /// <summary>The body vertex farthest forward, on the middle of the nose.</summary>
    private static (MeshRenderer Shell, int Index, Vector3 World) FrontVertex(Druvo_Damage damage)
    {
        var shell = Shell(damage);
        var vertices = shell.Mesh!.Data.Vertices;
        int best = 0;
        float bestZ = float.MinValue;
        for (int v = 0; v < vertices.Length; v++)
        {
            var world = shell.Owner.TransformPoint(vertices[v].Position);
            // Distance forward, less the distance from the centre line and from a height of 0.7. A
            // vertex at Z 2.2 but 0.3 to the side scores 1.9 and loses to a central one at Z 2.0.
            // This works in world axes, so the car must still stand near the origin, facing along
            // Z.
            float score = world.Z - MathF.Abs(world.X) - MathF.Abs(world.Y - 0.7f);
            if (score > bestZ)
                (best, bestZ) = (v, score);
        }

        return (shell, best, shell.Owner.TransformPoint(vertices[best].Position));
    }
}
