namespace ClosePass.Game;

/// <summary>The base of the package's on-screen pieces: a view that knows the package's settings.</summary>
public class Druvo_UIComponent : View
{
    private Druvo_Settings? druvoSettings;

    public Druvo_Settings? DruvoSettings => druvoSettings ??= Druvo_Settings.Instance;
}
