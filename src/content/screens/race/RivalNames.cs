/*
 * Holds the rival names as a fixed array. LoadingLayout copies them into LoadingPvP's
 * listUsernames when it builds the duel's search, so an edit here reaches the duel without any
 * other change.
 */
namespace ClosePass.Content;

/// <summary>The names that a duel's rival is given, one drawn for each duel.</summary>
internal static class RivalNames
{
    /// <summary>
    /// A name is shown on the rival's card at text size 42 in a box of 440 by 60. The longest ones
    /// now, such as HighwayLegend and PhantomClutch, have 13 characters; check a longer one against
    /// that box. The array is readonly, but its elements can still be overwritten, so readers
    /// should copy it as LoadingLayout does.
    /// </summary>
    public static readonly string[] All =
    [
        "NitroBlaze", "DriftKing", "SpeedDemon", "ShadowRacer", "TurboMax", "VortexV8", "AsphaltWolf", "CrimsonRider",
        "BlazingGear", "RocketWheel", "PhantomClutch", "FlameTire", "ThunderNitro", "RazorDrive", "JetBurner", "ApexRacer",
        "BoostBreaker", "HyperTread", "DriftZone", "SpeedJunkie", "RacerNo.1", "Drift4Life", "SpeedsterX", "DarkNitro",
        "HighwayLegend", "SmokeTrail", "FastTrack", "W1NDR1FT", "RevMaster", "XTurboZone", "D1RFT3R", "T0P_SP33D",
        "B00ST3D", "R4C3_L0RD", "T1REF1RE", "99RACER", "Z0NE99", "F1NALE", "N0_BRAKE", "CRSH_K1NG",
        "Blaze", "Nitro", "Drift", "Ghost", "Turbo", "Dash", "Zoom", "Clutch",
        "Speedz", "Rush", "SilverHawk", "ThunderBull", "BlazeFox", "NitroCobra", "DriftTiger", "PhoenixDrive",
        "BlackRaven", "WindPanther", "SteelFalcon", "TurboShark", "FireBolt", "IronRacer", "ZeroDrift", "FlashFuel",
        "OvertakeX", "BurnoutBeast", "NitroRider", "SpeedGunner", "TorqueKing", "RevRider", "ZoomStrike", "CrashHawk",
        "GearStorm", "FastVenom", "RageWheel", "JetCruiser", "TurboDrake", "IgniteRush", "HyperRoad", "NitroViper",
        "RacerBlitz", "SpeedTornado", "ShadowTorque", "ThrustLine", "NitroNova", "PulseDriver", "FuelGhost", "SteelNitro",
        "DriveCrusher", "ZoomFury", "BurnZone", "FastShadow", "ClutchMaster", "HeatRush", "ThunderBurn", "VeloCityX",
        "GripStorm", "SpinDrive", "RoadStriker", "QuickTorque",
    ];
}
