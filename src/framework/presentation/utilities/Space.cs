namespace Nivra;

/// <summary>What a pose is measured from: the world's origin, or the object's parent.</summary>
public enum Space
{
    World,
    Self,
}
