namespace ClosePass.Game;

/// <summary>What the driver asks of a car in one frame. Pedals run from 0 to 1, the steering from -1 to 1.</summary>
public sealed class Druvo_Inputs
{
    public float throttleInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;
    public float clutchInput;
    public float nosInput;
    public Vector2 mouseInput;
}
