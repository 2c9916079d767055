/*
 * Declares the parameterless tick contracts that SubUpdateContainer sorts receivers by, plus
 * access to a container.
 */
namespace Nivra;

public interface ISubUpdate
{
    void Tick();
}

public interface ISubFixedUpdate
{
    void FixedTick();
}

public interface ISubLateUpdate
{
    void LateTick();
}

public interface IHasSubUpdateContainer
{
    SubUpdateContainer GetSubUpdateContainer();
}
