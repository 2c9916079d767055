namespace ClosePass.Game;

/// <summary>The lines that name a car on the garage's panels: its name, its class letter and its stars.</summary>
public abstract class BaseInfoVehicleUI : Component
{
    public Label? vehicleNameText;
    public Label? rankText;
    public Label? prText;
    public List<SceneObject> starObjects = [];

    /// <summary>An import may leave the quotes of a spreadsheet's cell around a name.</summary>
    public static string Unquoted(string text) => text.Trim('"');

    public virtual void Initialize() { }

    protected void ShowIdentity(CarInfo car)
    {
        vehicleNameText?.Text = Unquoted(car.carName);
        rankText?.Text = Unquoted(car.className);
        for (int i = 0; i < starObjects.Count; i++)
            starObjects[i].SetActive(i < car.star);
    }
}
