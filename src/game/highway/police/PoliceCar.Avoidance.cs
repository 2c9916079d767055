namespace ClosePass.Game;

// Keeping out of the way: a car, police or traffic, straight ahead is passed on one side or the other, and the
// player straight ahead is not rammed from behind but drawn alongside.
public sealed partial class PoliceCar
{
    /// <summary>Beyond this distance from the middle of the road a car always dodges towards the middle.</summary>
    private const float CentreBand = 3f;

    /// <summary>Within the centre band a side is drawn at most this often.</summary>
    private const float DodgeChoiceSeconds = 1f;

    private void AvoidAllies()
    {
        haveBlockForward = BlockedAhead(AllyLayer);
        if (haveBlockForward)
            Dodge(ref timeAvoidAlly);
    }

    private void AvoidPlayer()
    {
        if (BlockedAhead(playerLayer))
            Dodge(ref timeAvoidPlayer);
    }

    private bool BlockedAhead(int mask)
    {
        foreach (var point in pointsCheck)
        {
            if (Physics.Raycast(point.Position, Vectors.Forward, detectionDistance, mask))
                return true;
        }

        return false;
    }

    private void Dodge(ref float lastChoice)
    {
        float x = Owner.Position.X;
        if (x > CentreBand)
        {
            DodgeLeft();
        }
        else if (x < -CentreBand)
        {
            DodgeRight();
        }
        else if (Time.Now - lastChoice > DodgeChoiceSeconds)
        {
            lastChoice = Time.Now;
            if (Rng.Value > 0.5f)
                DodgeLeft();
            else
                DodgeRight();
        }
        else if (canMoveRight)
        {
            Turn(TurnAngle);
        }
        else if (canMoveLeft)
        {
            Turn(-TurnAngle);
        }
        else
        {
            speed *= 0.9f;
        }
    }

    private void DodgeLeft()
    {
        canMoveLeft = true;
        canMoveRight = false;
        Turn(-TurnAngle);
    }

    private void DodgeRight()
    {
        canMoveRight = true;
        canMoveLeft = false;
        Turn(TurnAngle);
    }
}
