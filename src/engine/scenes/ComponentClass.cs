/*
 * Works out by reflection, once per component type, its tick order, the ticks it overrides and the
 * pointer events it handles. Component.AttachTo asks Of, which builds the answer on first use and
 * keeps it in a static dictionary. SceneGraph then sorts its creation and start batches by Order.
 */
using System.Reflection;

namespace ClosePass.Engine;

/// <summary>Lower orders tick, and are created, before higher ones. The default is 0; equals go by age.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TickOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>
/// Single bits, so that one value holds several ticks: overriding OnFrame and OnLateFrame gives 2 |
/// 4 = 6.
/// </summary>
[Flags]
internal enum Ticks
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>What the engine needs to know about a class of component, found out once.</summary>
internal sealed class ComponentClass
{
    private static readonly Dictionary<Type, ComponentClass> Known = [];

    private ComponentClass(Type type)
    {
        // The attribute is inherited, so a subclass without its own takes its base class's order.
        Order = type.GetCustomAttribute<TickOrderAttribute>()?.Order ?? 0;
        Ticks = IfOverridden(type, nameof(Component.OnPhysicsStep), Ticks.PhysicsStep)
            | IfOverridden(type, nameof(Component.OnFrame), Ticks.Frame)
            | IfOverridden(type, nameof(Component.OnLateFrame), Ticks.LateFrame);
        // Inherited overrides count too; the filter drops methods still declared by Component
        // itself. Matching is by name alone.
        PointerInterest = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component))
            .Aggregate(PointerInterest.None, (interest, method) => interest | InterestShownBy(method.Name));
    }

    public int Order { get; }

    public Ticks Ticks { get; }

    public PointerInterest PointerInterest { get; }

    public static ComponentClass Of(Type type)
    {
        if (!Known.TryGetValue(type, out var known))
        {
            known = new ComponentClass(type);
            Known.Add(type, known);
        }

        return known;
    }

    private static PointerInterest InterestShownBy(string method) => method switch
    {
        nameof(Component.OnPointerEnter) or nameof(Component.OnPointerExit) => PointerInterest.Hover,
        nameof(Component.OnPointerDown) or nameof(Component.OnPointerUp) => PointerInterest.Press,
        nameof(Component.OnPointerClick) => PointerInterest.Press,
        nameof(Component.OnDragBegin) or nameof(Component.OnDrag) or nameof(Component.OnDragEnd) => PointerInterest.Drag,
        nameof(Component.OnWheel) => PointerInterest.Wheel,
        _ => PointerInterest.None,
    };

    private static Ticks IfOverridden(Type type, string method, Ticks tick)
    {
        // Lookup yields the most derived version, so an override in an intermediate base class
        // also sets the tick.
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return found?.DeclaringType == typeof(Component) ? Ticks.None : tick;
    }
}
