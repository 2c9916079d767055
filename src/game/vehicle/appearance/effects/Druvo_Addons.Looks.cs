namespace ClosePass.Game;

// The add-ons that make the car look alive, as the holder reaches them.
public sealed partial class Druvo_OtherAddons
{
    public Druvo_Exhausts? Exhausts => AddOn<Druvo_Exhausts>();

    public Druvo_WheelBlur? WheelBlur => AddOn<Druvo_WheelBlur>();

    public Druvo_FuelTank? FuelTank => AddOn<Druvo_FuelTank>();

    public Druvo_BodyTilt? BodyTilt => AddOn<Druvo_BodyTilt>();

    public Druvo_Visual_Dashboard? Dashboard => AddOn<Druvo_Visual_Dashboard>();
}

// The root hands its contacts to the parts that show them, the dents first.
public sealed partial class Druvo_CarController
{
    partial void HandCollisionToParts(Contact contact)
    {
        Damage?.OnCollision(contact);
        Particles?.Strike(contact);
    }

    partial void HandContactStayToParts(Contact contact) => Particles?.Scrape(contact);

    partial void HandContactExitToParts(Contact contact) => Particles?.StopScraping();
}
