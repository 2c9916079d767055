namespace ClosePass.Game.Pending;

/// <summary>
/// What the garage reads of the vehicle package that it does not have yet. A member of the package's own of the
/// same name is found before these.
/// </summary>
public static class VehicleExtensions
{
    extension(Druvo_SceneManager scene)
    {
        /// <summary>The camera that the garage's screens turn: the showroom's.</summary>
        public Camera? activeMainCamera
        {
            get => World.Current.Shared<ShowroomCamera>().Camera.IfAlive();
            set => World.Current.Shared<ShowroomCamera>().Camera = value;
        }
    }

    private sealed class ShowroomCamera
    {
        public Camera? Camera { get; set; }
    }
}
