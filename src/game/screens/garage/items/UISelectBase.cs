namespace ClosePass.Game;

/// <summary>One cell of a garage list: a car, a paint or a part.</summary>
public abstract class UISelectBase : Component
{
    public enum EStatus
    {
        None,
        Selected,
        Locked,
    }

    public EStatus status;

    /// <summary>How the part is obtained; authored with each cell.</summary>
    public EBuyType unlockType;

    public int index;
}
