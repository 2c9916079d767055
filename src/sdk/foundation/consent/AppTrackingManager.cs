namespace Samvi;

/// <summary>The system's tracking authorisation. None of the systems that the game runs on asks for one.</summary>
public sealed class AppTrackingManager : SdkSceneSingleton<AppTrackingManager>
{
    public static bool IsRequestAuthorized => true;

    public static bool IsAttAccepted => true;

    public void RequestAuthorization() { }
}
