namespace ClosePass.Game;

/// <summary>The authored thresholds, option defaults and shared sounds of the highway. Nothing changes them in play.</summary>
public sealed class Pelto_Settings
{
    /// <summary>In km/h. From this speed on driving scores, and above it a near miss counts.</summary>
    public int minimumSpeedForGainScore = 80;

    /// <summary>In km/h.</summary>
    public int minimumSpeedForHighSpeed = 100;

    /// <summary>The blow, in thousands of newton seconds, from which a frontal hit is a crash.</summary>
    public int minimumCollisionForGameOver = 4;

    public int totalDistanceMoneyMP = 360;
    public int totalNearMissMoneyMP = 30;
    public int totalOverspeedMoneyMP = 20;
    public int totalOppositeDirectionMP = 30;

    public Template[] selectablePlayerCars = [];
    public Template[] upgradableWheels = [];

    public AudioClip? buttonClickAudioClip;
    public AudioClip? nearMissAudioClip;
    public AudioClip? labelSlideAudioClip;
    public AudioClip? countingPointsAudioClip;
    public AudioClip? hornClip;
    public AudioClip? sirenAudioClip;

    /// <summary>In metres.</summary>
    public float defaultDrawDistance = 200f;
    public bool defaultShadows;

    public Template? gameplayCamera;
    public Template? showroomCamera;
    public Template? road;
    public Template? UI_EventSystem;
}
