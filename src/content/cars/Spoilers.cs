/*
 * Models one garage wing onto a body, appending it to the mesh it is given. Build measures the
 * boot's height and the car's width once, then shapes the chosen design from them, so the same
 * design fits different bodies. The three raised wings share the Wing helper, which adds the
 * blade, end plates and mounts; the others are shaped in place. The carbon surface comes from
 * CarTrim.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>The wings that the garage offers, in the order of its list after the car's own.</summary>
public enum SpoilerDesign
{
    /// <summary>
    /// The order matters: the car's own wing is entry 0 of the list, so Lip, with value 0, is entry
    /// 1.
    /// </summary>
    Lip,
    Ducktail,
    RoofWing,
    GtWing,
    SwanNeck,
    Biplane,
}

/// <summary>
/// Wings modelled on the body's own lines, with the nose towards -z like the body. Painted faces take the car's colour;
/// mounts and end plates are carbon.
/// </summary>
internal static class Spoilers
{
    public static void Build(MeshBuilder mesh, CarBody body, SpoilerDesign design)
    {
        var style = body.Style;
        float tail = style.Tail;
        float bootZ = tail - 0.22f;
        // Height of the skin on the middle line, 0.22 ahead of the tail; the boot designs are all
        // set from it.
        float boot = body.SkinAbove(0f, bootZ).Y;
        // Half the wing's width, measured from the middle: a half width of 0.94 gives 0.88.
        float span = style.HalfWidth - 0.06f;
        var carbon = CarTrim.Carbon;
        switch (design)
        {
            case SpoilerDesign.Lip:
                mesh.Blob(Vec(0f, boot + 0.02f, tail - 0.1f), Vec(span * 0.92f, 0.018f, 0.07f), Surface.Paint, 0.45f, 8);
                break;
            case SpoilerDesign.Ducktail:
                // Walks a flat closed loop: cos = 1 is the raised tip at the tail, cos = -1 the
                // root on the skin, and sin gives the slight thickness.
                Vector3 Duck(int along, int around)
                {
                    float across = Maths.LerpUnclamped(-1f, 1f, along / 16f);
                    // Nearly level across the middle and down to nothing at the ends: halfway out
                    // the lift is still 0.0886 of 0.09.
                    float lift = 0.09f * (1f - MathF.Pow(MathF.Abs(across), 6f));
                    var (sin, cos) = MathF.SinCos(MathF.Tau * around / 8f);
                    var root = Vec(across * span * 0.94f, body.SkinAbove(across * span * 0.9f, bootZ - 0.1f).Y, bootZ - 0.1f);
                    var tip = Vec(across * span * 0.94f, boot + lift, tail - 0.02f);
                    return Vector3.Lerp(root, tip, 0.5f + 0.5f * cos) + Vec(0f, 0.012f * sin, 0f);
                }

                mesh.Sheet(16, 8, Duck, Surface.Paint);
                break;
            case SpoilerDesign.RoofWing:
                {
                    var cabin = style.Cabin;
                    float z = cabin.RoofRear + 0.06f;
                    mesh.Blob(Vec(0f, cabin.Height - 0.02f, z + 0.12f), Vec(span - 0.18f, 0.03f, 0.18f), Surface.Paint, 0.4f, 8);
                    foreach (int side in Sides)
                        mesh.Blob(Vec(side * (span - 0.16f), cabin.Height - 0.05f, z + 0.1f), Vec(0.02f, 0.06f, 0.16f), carbon, 0.4f);

                    break;
                }

            case SpoilerDesign.GtWing:
                Wing(mesh, Vec(0f, boot + 0.26f, tail - 0.27f), span + 0.02f, 0.17f, carbon, straightMounts: true);
                break;
            case SpoilerDesign.SwanNeck:
                Wing(mesh, Vec(0f, boot + 0.34f, tail - 0.12f), span - 0.04f, 0.2f, carbon, straightMounts: false);
                break;
            case SpoilerDesign.Biplane:
                Wing(mesh, Vec(0f, boot + 0.22f, tail - 0.24f), span - 0.02f, 0.15f, carbon, straightMounts: true);
                // The second blade, 0.11 above the first, 0.06 further back and a little narrower.
                mesh.Blob(Vec(0f, boot + 0.33f, tail - 0.18f), Vec(span - 0.1f, 0.016f, 0.1f), Surface.Paint, 0.4f, 8);
                break;
        }
    }

    /// <summary>
    /// Span and chord are half measures, since the blade reaches that far each way from the centre;
    /// the end plates stand at plus and minus span.
    /// </summary>
    private static void Wing(MeshBuilder mesh, Vector3 centre, float span, float chord, Surface carbon, bool straightMounts)
    {
        mesh.Blob(centre, Vec(span, 0.022f, chord), Surface.Paint, 0.4f, 8);
        foreach (int side in Sides)
        {
            mesh.Blob(centre + Vec(side * span, 0.035f, 0.02f), Vec(0.008f, 0.07f, chord + 0.03f), carbon, 0.25f);
            // The drop of 0.24 has to suit the blade's height above the boot: the GT wing, at
            // 0.26, gets its feet 0.02 above the measured skin. Raising a blade without changing
            // this leaves its mounts in the air.
            var foot = centre + Vec(side * 0.5f, -0.24f, -0.02f);
            if (straightMounts)
            {
                mesh.Box(Vector3.Lerp(foot, centre with { X = foot.X }, 0.5f), Vec(0.025f, 0.24f, 0.14f), carbon);
            }
            else
            {
                // Starts another 0.1 lower, which brings the swan neck's foot, from 0.34 - 0.24,
                // down to the boot's height, and ends 0.03 above the blade's centre so that it
                // holds the wing from the top.
                var path = Through(foot + Vec(0f, -0.1f, -0.05f), foot + Vec(0f, 0.12f, 0.08f), centre with { X = foot.X, Y = centre.Y + 0.03f });
                mesh.Tube(8, 6, path, _ => 0.022f, carbon);
            }
        }
    }
}
