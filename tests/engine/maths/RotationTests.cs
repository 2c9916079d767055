/*
 * Runs random rotations and directions through the conversions, comparing by angle because
 * different Euler angles can describe one rotation.
 */
using CsCheck;

namespace ClosePass.Tests;

public class RotationTests
{
    /// <summary>
    /// Steps of 22.5 degrees reach ±180 and land exactly on ±90, where Euler angles degenerate.
    /// </summary>
    private static readonly Gen<Vector3> Triples = Gen.Int[-8, 8].Array[3].Select(n => new Vector3(n[0], n[1], n[2]));

    [Fact]
    public void EulerAnglesGiveTheSameRotationBack() =>
        Triples.Select(steps => Rotations.Euler(steps * 22.5f))
            .Sample(rotation => Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())) < 0.2f);

    [Fact]
    public void LookingPointsForwardThereEvenStraightUp() =>
        Triples.Where(direction => direction != Vector3.Zero)
            .Sample(direction => Vectors.Angle(Rotations.Look(direction).Rotate(Vectors.Forward), direction) < 0.01f);
}
