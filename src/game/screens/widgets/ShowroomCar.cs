namespace ClosePass.Game;

/// <summary>Hides and shows the garage's car behind a screen that covers it, such as the wheel or the mission list.</summary>
public static class ShowroomCar
{
    /// <summary>The object that the garage scene shows the car on.</summary>
    public const string ObjectName = "ShowroomCar";

    public static void SetShown(bool shown) => Scenes.FindObject(ObjectName)?.SetActive(shown);
}
