namespace ClosePass.Tests;

/// <summary>The framework's small ways to structure logic: machines, trees, commands, entities and injection.</summary>
public class StructureTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AnAnyStateTransitionGoesFirstButNeverToTheCurrentState()
    {
        var (drive, brake, crash) = (new Noted("drive", calls), new Noted("brake", calls), new Noted("crash", calls));
        var machine = new StateMachine();
        // Both conditions hold all the time, so only precedence decides between brake and crash.
        machine.At(drive, brake, () => true);
        machine.Any(crash, () => true);
        machine.Init(drive);
        machine.Tick();
        // The first Tick changes state and then ticks the new one, so drive is never ticked. On
        // this second Tick the condition still holds, but crash is current and is not entered
        // again.
        machine.Tick();

        Assert.Equal(["drive enter", "drive exit", "crash enter", "crash tick", "crash tick"], calls);
    }

    /// <summary>
    /// Each letter is one child's answer, in order. With no children the selector fails and the
    /// sequence succeeds. In "SRF" the selector stops at S, while the sequence goes on past the
    /// running child and fails on F.
    /// </summary>
    [Theory]
    [InlineData("", NodeState.FAILURE, NodeState.SUCCESS)]
    [InlineData("FR", NodeState.RUNNING, NodeState.FAILURE)]
    [InlineData("RS", NodeState.RUNNING, NodeState.RUNNING)]
    [InlineData("SRF", NodeState.SUCCESS, NodeState.FAILURE)]
    public void CompositesCombineTheirChildrensAnswers(string answers, NodeState selector, NodeState sequence)
    {
        // The letter's index is cast to the enum, so "RSF" must follow the order of NodeState's
        // values: R is 0, S is 1, F is 2.
        var children = answers.Select(letter => new Answer((NodeState)"RSF".IndexOf(letter)));

        Assert.Equal((selector, sequence), (new Selector(children).Evaluate(), new SequenceNode(children).Evaluate()));
    }

    [Fact]
    public void AnEntityIsFoundByItsNameAndItsComponent()
    {
        TestFramework.Start(ModuleType.EntityManager);
        Main.Entity.Create("taxi").Add<EComponent>();
        var wanted = Main.Entity.Create("bus").Add<EComponent>();

        Assert.Same(wanted, Main.Entity.Get<EComponent>("bus"));
        Assert.Null(Main.Entity.Get<EComponent>("van"));
    }

    [Fact]
    public void AContextInjectsWhatItsTemplatesProvideAndReportsTheRest()
    {
        // The driver must be in the scene before the context is added, since the context injects
        // into what it finds there.
        var driver = new SceneObject("driver").Add<Driver>();
        new SceneObject("context").Add<Context>(context => context.autoInjectSceneObjects = [Template.Of<Garage>("garage", _ => { })]);

        Assert.Equal(("first", "spare", null), (driver.car, driver.Spare, driver.missing));
        Assert.Contains(TakeErrors(), line => line.Contains("not found for 'Driver.missing'"));
    }

    private sealed class Noted(string name, List<string> calls) : IState
    {
        public void OnEnter() => calls.Add($"{name} enter");

        public void Tick() => calls.Add($"{name} tick");

        public void FixedTick() { }

        public void OnExit() => calls.Add($"{name} exit");
    }

    private sealed class Answer(NodeState answer) : Node
    {
        public override NodeState Evaluate() => answer;
    }

    /// <summary>
    /// Both methods provide a string, so only the key tells them apart: a plain Inject gets
    /// "first", and "spare" is matched by its key.
    /// </summary>
    private sealed class Garage : Component, IProvider
    {
        [Provide]
        public string First() => "first";

        [Provide("spare")]
        public string Spare() => "spare";
    }

    private sealed class Driver : Component
    {
        [Inject]
        public string? car;

        /// <summary>
        /// No provider carries this key, so the field stays null and an error is reported, although
        /// an unkeyed string is available.
        /// </summary>
        [Inject("other")]
        public string? missing;

        [Inject("spare")]
        public string? Spare { get; set; }
    }

    private sealed class Context : DIContextInject
    {
        /// <summary>
        /// Left empty so that the template's providers are the only source of values.
        /// </summary>
        protected override void InstallBindings() { }
    }
}
