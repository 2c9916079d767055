namespace ClosePass.Engine;

/// <summary>The world axes along and about which the simulation may not move a body. The game still may.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,

    /// <summary>Slides and turns on the level, as on a table.</summary>
    StayLevel = FreezePositionY | FreezeRotationX | FreezeRotationZ,
}
