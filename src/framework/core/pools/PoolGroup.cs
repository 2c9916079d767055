namespace Nivra;

/// <summary>An authored list of pools that belong together.</summary>
public sealed class PoolGroup
{
    public string groupName = "";
    public PooleData[] pooleDatas = [];
}

/// <summary>The authored size of one template's pool.</summary>
public sealed class PooleData
{
    public Template? template;
    public int size;
    public int maxCapacity;
}
