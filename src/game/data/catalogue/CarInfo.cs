namespace ClosePass.Game;

/// <summary>One car of the catalogue.</summary>
public sealed class CarInfo
{
    /// <summary>The car's place in the catalogue plus one.</summary>
    public int id;

    /// <summary>The name of a <see cref="StatGrade"/>. An import may leave quotes around it.</summary>
    public string className = "";

    /// <summary>Part of the stored keys of the car's parts: renaming a car loses them.</summary>
    public string carName = "";

    public EBuyType buyType;

    /// <summary>The coins, gems, player level, ads or days that <see cref="buyType"/> asks for.</summary>
    public int numberBuy;

    /// <summary>The paints on offer, by the index of the part. The car comes in the first.</summary>
    public Color[] color = [];

    public EBuyType upgradeType;

    /// <summary>The coins that one step of an upgrade costs.</summary>
    public int numberUpgrade;

    public int star;
    public CarStats stats = new();
    public CarUpgradeFactors upgradeFactors = new();
}

/// <summary>A car's figures on paper.</summary>
public sealed class CarStats
{
    public int speed;
    public float accel;
    public float handling;
    public int nitro;
}

/// <summary>The weight of an upgrade on each of the <see cref="CarStats"/>.</summary>
public sealed class CarUpgradeFactors
{
    public float speedFactor = 4f;
    public float accelFactor = 1f;
    public float handlingFactor = 1f;
    public float nitroFactor = 2f;
}
