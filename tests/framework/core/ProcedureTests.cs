/*
 * Drives the procedure module by hand through switches, updates, a pause and termination, and
 * compares the steps that the Diary node wrote down with those it should have received. Calls that
 * must not reach the node are mixed in, so a step missing from the list matters as much as one
 * present.
 */
namespace ClosePass.Tests;

public sealed class ProcedureTests : WorldTest
{
    [Fact]
    public void EveryProcedureIsFoundAndTheCurrentOneHearsItsSteps()
    {
        TestFramework.Start(ModuleType.ProcedureManager);
        var procedures = Main.Procedure;
        List<(Type?, Type?)> changes = [];
        procedures.OnProcedureNodeChange += change => changes.Add((change.ExitedNodeType, change.EnteredNodeType));
        // Nothing here registers Diary; the module has to find and create it during Start.
        Assert.True(procedures.PeekProcedureNode<Diary>(out var diary));

        procedures.RunProcedureNode<MenuProcedure>();
        procedures.RunProcedureNode<Diary>();
        procedures.OnUpdate();
        procedures.SetPause(true);
        // Falls within the pause, so "late" must not appear.
        procedures.OnLateUpdate();
        procedures.SetPause(false);
        procedures.OnTermination();
        // Termination has exited and removed the node and left none current, so this update
        // reaches nobody.
        procedures.OnFixedUpdate();

        Assert.Equal(["init", "enter", "update", "exit", "remove"], diary.Steps);
        // Termination adds no third entry: only switches raise the event, the first with null as
        // the node left.
        Assert.Equal([(null, typeof(MenuProcedure)), (typeof(MenuProcedure), typeof(Diary))], changes);
        Assert.Null(procedures.CurrentProcedureNode);
        Assert.Throws<ArgumentException>(() => procedures.RunProcedureNode(typeof(string)));
    }

    private sealed class Diary : ProcedureNode
    {
        public List<string> Steps { get; } = [];

        public override void OnInit(ProcedureProcessor processor) => Steps.Add("init");

        public override void OnEnter(ProcedureProcessor processor) => Steps.Add("enter");

        public override void OnUpdate(ProcedureProcessor processor) => Steps.Add("update");

        public override void OnFixedUpdate(ProcedureProcessor processor) => Steps.Add("fixed");

        public override void OnLateUpdate(ProcedureProcessor processor) => Steps.Add("late");

        public override void OnExit(ProcedureProcessor processor) => Steps.Add("exit");

        public override void OnRemove(ProcedureProcessor processor) => Steps.Add("remove");
    }
}
