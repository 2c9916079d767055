/*
 * Builds each solid in the table and compares the volume that its triangles enclose with the one
 * known from geometry. The theory is given names, which then look up the delegates that model the
 * solids.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Tests;

public class MeshBuilderTests
{
    private static readonly Surface Grey = new(0x808080);

    /// <summary>
    /// The area is 2 + 1 = 3, so an extrusion by 2 has a volume of 6.
    /// </summary>
    private static readonly Vector3[] LetterL =
        [Vec(0, 0, 0), Vec(2, 0, 0), Vec(2, 1, 0), Vec(1, 1, 0), Vec(1, 2, 0), Vec(0, 2, 0)];

    /// <summary>
    /// The beam is 5 long and mirrored, hence 10; the unit sphere has 4/3 π, the cylinder π · 2 and
    /// the ring 2π² · 2 · 0.5².
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vec(5, 1, 2), Vec(1, 2, 3), Grey), 6f),
        ["mirrored beam"] = (mesh => mesh.Mirrored(() => mesh.Beam(Vec(3, 0, 0), Vec(3, 3, 4), 1, 1, Grey)), 10f),
        ["concave extrusion"] = (mesh => mesh.Extrude(LetterL, Vec(0, 0, 2), Grey), 6f),
        ["blob"] = (mesh => mesh.Blob(Vec(1, 2, 3), Vector3.One, Grey, rings: 24), 4.19f),
        ["cylinder"] = (mesh => mesh.Cylinder(Vec(1, 1, 1), Vec(3, 1, 1), 1, 1, Grey, sides: 48), 6.28f),
        ["ring"] = (mesh => mesh.Tube(48, 32, t => OnCircle(t, 2f), _ => 0.5f, Grey), 9.87f),
        ["field"] = (mesh => mesh.Field(point => point.Length() - 1f, new(default, Vec(2, 2, 2)), 0.1f, Grey), 4.19f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole, or a face that looks inwards, changes the signed volume.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (model, expected) = Solids[name];
        var mesh = MeshBuilder.Model(model);

        // Sums the signed tetrahedra between the origin and each triangle. The shift leaves a
        // closed mesh's volume alone, but exposes a hole whose plane runs through the origin.
        float volume = mesh.Indices
            .Select(index => mesh.Vertices[index].Position + Vec(7, 8, 9))
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);

        Assert.InRange(volume, expected * 0.97f, expected * 1.03f);
    }
}
