/*
 * Maps a group name to its state machine and can exit or remove a machine by that name; it ticks
 * none of them, so whoever holds a machine must drive it.
 */
namespace Nivra;

/// <summary>State machines by name.</summary>
public sealed class FSMManager : FrameworkComponent
{
    private readonly Dictionary<string, StateMachine> k_GroupStateMachines = [];

    /// <summary>The group's machine, which is new only if the group is.</summary>
    public StateMachine Create(string groupName)
    {
        k_GroupStateMachines.TryAdd(groupName, new StateMachine());
        return k_GroupStateMachines[groupName];
    }

    public bool HasGroup(string groupName) => k_GroupStateMachines.ContainsKey(groupName);

    public StateMachine? GetGroup(string groupName) => k_GroupStateMachines.GetValueOrDefault(groupName);

    public void Remove(string groupName)
    {
        // RemoveAll does not call OnExit, so call Exit first if the current state has to clean up.
        if (k_GroupStateMachines.Remove(groupName, out var machine))
            machine.RemoveAll();
    }

    public void Exit(string groupName) => GetGroup(groupName)?.Exit();
}
