namespace ClosePass.Engine;

/// <summary>What the vector given to <see cref="Body.AddForce"/> and its kin means.</summary>
public enum ForceMode
{
    /// <summary>Newtons, for the length of one step.</summary>
    Force,

    /// <summary>Metres a second squared for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>Metres a second, whatever the mass.</summary>
    VelocityChange,
}
