namespace ClosePass.Game;

/// <summary>Holds the car's axles, in the order in which they were authored.</summary>
public sealed class Druvo_Axles : Druvo_Component
{
    public List<Druvo_Axle> axles = [];

    /// <summary>Fills an empty list with every axle below the holder, switched-off ones included.</summary>
    public List<Druvo_Axle> Axles
    {
        get
        {
            if (axles.Count == 0)
                axles = Owner.GetAllInChildren<Druvo_Axle>(includeInactive: true);

            return axles;
        }
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);
}
