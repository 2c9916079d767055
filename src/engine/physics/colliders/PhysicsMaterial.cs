namespace ClosePass.Engine;

/// <summary>What a surface is made of. Where two touch, the larger friction holds; tyres have their own.</summary>
public sealed class PhysicsMaterial(string name, float friction = PhysicsMaterial.DefaultFriction)
{
    public const float DefaultFriction = 0.1f;

    public string Name { get; } = name;

    public float Friction { get; } = friction;

    public override string ToString() => Name;
}
