namespace Nivra;

public interface IUpdate
{
    void Tick(float deltaTime);
}

public interface IFixedUpdate
{
    void FixedTick(float fixedDeltaTime);
}

public interface ILateUpdate
{
    void LateTick(float deltaTime);
}

/// <summary>Marks components that <see cref="TickManager"/> registers by itself when it is initialised.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoRegisterUpdateAttribute : Attribute;
