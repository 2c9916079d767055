namespace ClosePass.Game;

/// <summary>Hides and shows the garage's car behind a screen that covers it, such as the wheel or the mission list.</summary>
public static class ShowroomCar
{
    public static void SetShown(bool shown)
    {
        if (Pelto_MainMenuManager.Instance?.currentCar is { } car && car.IsAlive())
            car.Owner.SetActive(shown);
    }
}
