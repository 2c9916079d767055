namespace ClosePass.Game;

/// <summary>Curves for tuning upgrades by class and stars.</summary>
public sealed class CarUpgradeData
{
    public UpgradeTable nitroTable = new();
    public UpgradeTable accelTable = new();
    public UpgradeTable handlingTable = new();
}

/// <summary>The levels of one upgrade.</summary>
public sealed class UpgradeTable
{
    public UpgradeLevel[] levels = [];
}

/// <summary>One level of an upgrade, with a value for each pairing of class and stars.</summary>
public sealed class UpgradeLevel
{
    public float percentage;
    public float A1;
    public float A2;
    public float B2;
    public float B3;
    public float C3;
    public float C4;
    public float D5;
    public float S5;
    public float SS5;
}
