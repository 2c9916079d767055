namespace ClosePass.Engine;

/// <summary>A tyre's grip by its slip: rising to a peak at the extremum, then falling to the level of a slide.</summary>
/// <param name="Stiffness">Scales the whole curve.</param>
public record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1f)
{
    internal readonly float PeakGrip => MathF.Max(ExtremumValue, AsymptoteValue) * Stiffness;

    /// <summary>The tyre's force over its load, for a slip of either sign.</summary>
    public readonly float Grip(float slip)
    {
        slip = MathF.Abs(slip);
        if (slip < ExtremumSlip)
            return Stiffness * ExtremumValue * (1f - Maths.Square(1f - slip / ExtremumSlip));

        return Stiffness * Maths.Lerp(ExtremumValue, AsymptoteValue, Maths.SmoothStep(ExtremumSlip, AsymptoteSlip, slip));
    }
}
