namespace ClosePass.Game;

/// <summary>
/// Holds a car's optional add-ons, each on a direct child of the holder: the nitro, the speed limiter, the exhausts,
/// the game's own driver and the rest. Other files of this class add the accessors of their add-ons.
/// </summary>
public sealed partial class Druvo_OtherAddons : Druvo_Component
{
    private readonly Dictionary<Type, Druvo_Component> addOns = [];

    public Druvo_Nos? Nos => AddOn<Druvo_Nos>();

    public Druvo_Limiter? Limiter => AddOn<Druvo_Limiter>();

    /// <summary>The add-on of a kind: cached, or else the first direct child that holds one.</summary>
    public T? AddOn<T>()
        where T : Druvo_Component
    {
        if (addOns.TryGetValue(typeof(T), out var cached) && cached.IsAlive())
            return (T)cached;

        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Get<T>() is { } found)
            {
                addOns[typeof(T)] = found;
                return found;
            }
        }

        addOns.Remove(typeof(T));
        return null;
    }

    public void File(Druvo_Component addOn) => addOns[addOn.GetType()] = addOn;

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);
}

/// <summary>An optional part that the add-ons holder keeps; without a holder the car cannot use it.</summary>
public abstract class Druvo_AddOnComponent : Druvo_Component
{
    protected internal override void FileInto(Druvo_CarController vehicle)
    {
        if (vehicle.OtherAddonsManager is { } holder)
            holder.File(this);
        else
            Enabled = false;
    }
}
