namespace ClosePass.Engine;

/// <summary>How much the picture may cost. It never changes what happens in the game.</summary>
public enum Quality
{
    Low,
    Med,
    High,
    Ultra,
}
