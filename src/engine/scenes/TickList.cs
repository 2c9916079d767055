/*
 * Visits the running components that want one tick, sorted by their class's order. Offers wait in
 * a second list until the next run starts, so a visit can offer components without shifting the
 * list being walked. The tick's bit in ListedFor stays set while a component is in either list,
 * which keeps out duplicates.
 */
namespace ClosePass.Engine;

/// <summary>The components that want one tick, in their order. It may be changed by the components that it visits.</summary>
internal sealed class TickList(Ticks tick, Action<Component, int> visit)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public void Offer(Component component)
    {
        if ((component.Class.Ticks & tick) == 0 || (component.ListedFor & tick) != 0)
            return;

        component.ListedFor |= tick;
        newcomers.Add(component);
    }

    public void Run(SceneObject? within)
    {
        AdmitNewcomers();
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                // With its bit cleared, the component can be offered again later.
                component.ListedFor &= ~tick;
                continue;
            }

            members[kept++] = component;
            if (component.WasStarted && (within is null || component.Owner.IsWithin(within)))
                component.Hear(visit, 0);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private void AdmitNewcomers()
    {
        foreach (var component in newcomers)
        {
            int place = members.Count;
            // Strictly greater, so equal orders keep their arrival: a 5 offered to 0, 5, 10 lands
            // behind the first 5.
            while (place > 0 && members[place - 1].Class.Order > component.Class.Order)
                place--;

            members.Insert(place, component);
        }

        newcomers.Clear();
    }
}
