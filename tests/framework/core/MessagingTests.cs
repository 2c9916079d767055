/*
 * Checks three ways of passing messages: services held by type, events published by class and
 * observer topics named by a string. The constructor starts the three modules for each test. The
 * shared Hear handler adds the runtime type name of what it receives to heard, which the tests
 * compare with the deliveries they expect.
 */
namespace ClosePass.Tests;

public sealed class MessagingTests : WorldTest
{
    private readonly List<string> heard = [];

    public MessagingTests() =>
        TestFramework.Start(ModuleType.ServiceLocatorManager | ModuleType.ObserverManager | ModuleType.EventBusManager);

    [Fact]
    public void AServiceIsKeptUnderTheTypeAskedForAndTheFirstOneStays()
    {
        var first = new TowTruck();
        Main.Service.Add<Garage>(Hear);
        Main.Service.Register<Garage>(first);
        // The listener leaves before the second Register, so heard can only hold the first
        // registration.
        Main.Service.Remove<Garage>(Hear);
        Main.Service.Register(new Garage());
        // Unregistering a different instance of the same type must not remove the registered one.
        Main.Service.Unregister(new Garage());

        Assert.Same(first, Main.Service.Get<Garage>());
        // The key is the type argument given to Register, so the instance's own class finds
        // nothing.
        Assert.Null(Main.Service.Get<TowTruck>());
        Assert.Equal(["TowTruck"], heard);
        Assert.Collection(
            TakeErrors(),
            line => Assert.Contains("Service of type Garage already registered", line),
            line => Assert.Contains("Service of type TowTruck not found", line));
    }

    [Fact]
    public void AnEventReachesEachSubscriptionOfItsExactClass()
    {
        Main.Event.Subscribe<Bump>(Hear);
        Main.Event.Subscribe<Bump>(Hear);
        // Crash derives from Bump, yet Bump's subscribers do not hear it.
        Main.Event.Publish(new Crash());
        Main.Event.Publish(new Bump());
        Assert.Equal(["Bump", "Bump"], heard);

        Main.Event.Unsubscribe<Bump>(Hear);
        Main.Event.Publish(new Bump());
        // One Unsubscribe removes one of the two equal subscriptions: 2 + 1 = 3.
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void AListenerThatLeavesWhileBeingCalledCostsTheOthersNothing()
    {
        void LeaveBus(Bump bump) => Main.Event.Unsubscribe<Bump>(LeaveBus);
        void LeaveTopic(object? data) => Main.Observer.Remove("Horn", LeaveTopic);
        Main.Event.Subscribe<Bump>(LeaveBus);
        Main.Event.Subscribe<Bump>(Hear);
        Main.Observer.Add("Horn", LeaveTopic);
        Main.Observer.Add("Horn", Hear);
        // Unlike the event bus, a topic keeps a repeated handler once, so Int32 is heard a single
        // time.
        Main.Observer.Add("Horn", Hear);

        Main.Event.Publish(new Bump());
        Main.Observer.Notify("Horn", 3);
        // Topic names are case-sensitive; a match would have added "Single".
        Main.Observer.Notify("horn", 3f);

        Assert.Equal(["Bump", "Int32"], heard);
    }

    private void Hear(object? message) => heard.Add(message!.GetType().Name);

    private class Garage : IService;

    private sealed class TowTruck : Garage;

    private class Bump : GameEvent;

    private sealed class Crash : Bump;
}
