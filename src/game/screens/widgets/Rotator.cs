namespace ClosePass.Game;

/// <summary>Turns its object about one axis at a steady speed: for wheels, rays and spinners.</summary>
public sealed class Rotator : Component
{
    public enum Asix
    {
        X,
        Y,
        Z,
    }

    /// <summary>Degrees a second.</summary>
    public float speed = 100f;

    public bool isInvert = true;

    public Asix asix = Asix.Z;

    protected override void OnFrame()
    {
        float degrees = speed * Time.Delta * (isInvert ? -1f : 1f);
        var turn = asix switch
        {
            Asix.X => new Vector3(degrees, 0f, 0f),
            Asix.Y => new Vector3(0f, degrees, 0f),
            _ => new Vector3(0f, 0f, degrees),
        };
        Owner.Rotate(turn);
    }
}
