namespace ClosePass.Game;

// The chase's states: behind or ahead of the player by position; level with it, a short spell alongside, then a
// turn into its side; after each attack the position is looked at afresh. A car ahead cuts across the player's lane.
public sealed partial class PoliceCar
{
    private const float SideSeconds = 0.15f;
    private const float AttackSeconds = 0.25f;

    /// <summary>The player more than this far to one side of a car ahead makes it cut across.</summary>
    private const float BlockingGap = 1f;

    private int StarLevel => Race?.world.StarLevel ?? 0;

    public void HandleState()
    {
        if (Race is null || Player is not { } player)
        {
            state = PoliceState.Forward;
            return;
        }

        float p = player.Owner.Position.Z;
        float q = Owner.Position.Z;
        if (!isFollow)
        {
            if (q < p - 2f)
                state = PoliceState.Behind;
            else if (q > p + 1f)
                state = PoliceState.Forward;
            else
                StartFollowing(player);

            return;
        }

        switch (state)
        {
            case PoliceState.Follow:
                StartFollowing(player);
                break;
            case PoliceState.SideLeft or PoliceState.SideRight when Time.Now - timerFollow > SideSeconds:
                timerFollow = Time.Now;
                state = state == PoliceState.SideLeft ? PoliceState.AttackLeft : PoliceState.AttackRight;
                break;
            case PoliceState.AttackLeft or PoliceState.AttackRight when Time.Now - timerFollow > AttackSeconds:
                canBlock = true;
                timeBlock = BlockDelay(StarLevel);
                isFollow = false;
                isAlerted = false;
                break;
        }
    }

    private void StartFollowing(PlayerCtrl player)
    {
        isFollow = true;
        timerFollow = Time.Now;
        state = Owner.Position.X > player.Owner.Position.X ? PoliceState.SideLeft : PoliceState.SideRight;
    }

    /// <summary>Seconds a car waits ahead of the player before it cuts across: the more stars, the sooner.</summary>
    public static float BlockDelay(int stars)
    {
        if (stars >= 5)
            return 0f;

        if (stars >= 2)
            return Rng.Value < 0.5f ? 0f : 0.25f;

        float r = Rng.Value;
        return r > 0.66f ? 0.5f : r < 0.33f ? 0f : 0.25f;
    }

    private void ChangeState()
    {
        switch (state)
        {
            case PoliceState.Behind:
                AIBehindPlayer();
                break;
            case PoliceState.AttackRight:
                Turn(TurnAngle);
                AIFollowPlayer();
                break;
            case PoliceState.AttackLeft:
                Turn(-TurnAngle);
                AIFollowPlayer();
                break;
            case PoliceState.Forward:
                Block();
                AIFollowPlayer();
                break;
            default:
                AIFollowPlayer();
                break;
        }
    }

    private void Block()
    {
        if (!canBlock || haveBlockForward || Player is not { } player)
            return;

        if (timerDelay <= timeBlock)
        {
            timerDelay += Time.PhysicsStep;
            return;
        }

        float gap = player.Owner.Position.X - Owner.Position.X;
        if (gap > BlockingGap)
        {
            Turn(TurnAngle);
        }
        else if (gap < -BlockingGap)
        {
            Turn(-TurnAngle);
        }
        else
        {
            timerDelay = 0f;
            Turn(0f);
        }
    }
}
