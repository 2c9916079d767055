namespace ClosePass.Game;

/// <summary>A mission's goal: a distance, cars knocked out, or near misses.</summary>
public enum EMissionType
{
    Normal,
    Destroy,
    NearMiss,
}
