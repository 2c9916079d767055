namespace ClosePass.Game;

/// <summary>What rims, tires and spoilers cost in gems, by the class of the car.</summary>
public sealed class BuyComponentSO
{
    public UpgradeStatSO[] upgradeStats = [];

    /// <param name="name">The kind of part, in any case.</param>
    /// <param name="id">The part's index. One that has no price of its own costs as much as the last.</param>
    /// <exception cref="KeyNotFoundException">The table lacks that kind or class.</exception>
    public int GetPrice(string name, StatGrade grade, int id)
    {
        var kind = Array.Find(upgradeStats, stat => stat.statName.Equals(name, StringComparison.OrdinalIgnoreCase));
        var step = kind?.GetData(grade, id) ?? throw new KeyNotFoundException($"{name} has no price in class {grade}.");
        Log.Info($"data {step.gemCost} {name} {grade} {id}");
        return step.gemCost;
    }
}

/// <summary>The prices of one kind of part.</summary>
public sealed class UpgradeStatSO
{
    public string statName = "";
    public List<StatGradeUpgradeList> gradeUpgrades = [];

    /// <returns>The last step for an index outside the list; null when the class has no steps.</returns>
    public UpgradeLevelData? GetData(StatGrade grade, int levelIndex)
    {
        var steps = gradeUpgrades.Find(list => list.grade == grade)?.upgrades;
        return steps?.ElementAtOrDefault(levelIndex) ?? steps?.LastOrDefault();
    }
}

/// <summary>The prices of one kind of part for one class of car, by the index of the part.</summary>
public sealed class StatGradeUpgradeList
{
    public StatGrade grade;
    public List<UpgradeLevelData> upgrades = [];
}

/// <summary>The price of one part.</summary>
public sealed class UpgradeLevelData
{
    public int gemCost;
}
