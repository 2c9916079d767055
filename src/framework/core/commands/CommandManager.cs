namespace Nivra;

public interface ICommand
{
    void Execute();

    void Undo();
}

/// <summary>Executes commands and keeps an undo stack for each named history. There is no redo.</summary>
public sealed class CommandManager : FrameworkComponent
{
    private readonly Dictionary<string, Stack<ICommand>> k_CommandHistory = [];

    public void Create(string commandName, ICommand command)
    {
        k_CommandHistory.TryAdd(commandName, []);
        command.Execute();
        k_CommandHistory[commandName].Push(command);
    }

    public void Undo(string commandName)
    {
        if (k_CommandHistory.TryGetValue(commandName, out var history) && history.TryPop(out var command))
            command.Undo();
    }
}
