namespace ClosePass.Game;

/// <summary>The package's driving display. Its needle gauge lives here; the rest of the display, in its other files.</summary>
public sealed partial class Druvo_UIManager : Druvo_UIComponent
{
    public SpeedOMeter speedometer = new();

    /// <summary>A needle that turns with a value about one of its own axes, from the angle at which it was authored.</summary>
    public sealed class SpeedOMeter
    {
        public enum TurnAxis
        {
            X,
            Y,
            Z,
        }

        public SceneObject? needle;
        public TurnAxis turnAxis = TurnAxis.Z;

        /// <summary>Degrees for each unit of the value.</summary>
        public float multiplierRotation = -0.0245f;

        /// <summary>The needle's rest angle; -1 until taken from the needle.</summary>
        public float defRotation = -1f;

        public float currentRotation;
        public float input;

        public void Operate(float value)
        {
            input = value;
            if (needle is null)
                return;

            var angles = needle.LocalEulerAngles;
            if (defRotation == -1f)
                defRotation = turnAxis switch { TurnAxis.X => angles.X, TurnAxis.Y => angles.Y, _ => angles.Z };

            currentRotation = defRotation + multiplierRotation * value;
            needle.LocalEulerAngles = turnAxis switch
            {
                TurnAxis.X => angles with { X = currentRotation },
                TurnAxis.Y => angles with { Y = currentRotation },
                _ => angles with { Z = currentRotation },
            };
        }
    }
}
