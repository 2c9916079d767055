namespace ClosePass.Game;

// The one-time lesson of a Destroy mission: the first car beside the player freezes the race until it is rammed.
public sealed partial class PlayerCtrl
{
    private void CheckDestroyTutorial()
    {
        if (GameAPI.Instance.IsDestroyTut || Mode != EModeGame.Mission || showTut || CarController is not { } car)
            return;

        if (GameAPI.Instance._currentMission?.missionType != EMissionType.Destroy)
            return;

        // Both sides are looked at: with a car on each, the lesson ends up pointing right.
        var origin = car.CenterOfMassMarker + Owner.Forward;
        if (Physics.Raycast(origin, -Owner.Right, SideRayLength, HighwayLayers.TrafficMask))
            RaiseLesson(left: true);

        if (Physics.Raycast(origin, Owner.Right, SideRayLength, HighwayLayers.TrafficMask))
            RaiseLesson(left: false);
    }

    private void RaiseLesson(bool left)
    {
        GameplayUI.Current?.tutorial?.SetTutorial(left);
        Time.Scale = 0f;
        showTut = true;
        GameAPI.Instance.IsDestroyTut = true;
        GameData.SetDestroyTut(true);
    }

    /// <summary>The lesson's answer: the car steps aside into the traffic car and knocks it out.</summary>
    public void MakeSureDestroyCar(bool left, float distance)
    {
        var side = left ? -Owner.Right : Owner.Right;
        Owner.Position += side * distance;
        var origin = (CarController?.CenterOfMassMarker ?? Owner.Position) + Owner.Forward;
        foreach (var hit in Physics.RaycastAll(origin, side, SideRayLength, HighwayLayers.TrafficMask))
        {
            if (hit.Object.GetInParents<ITrafficCar>() is not { } car)
                continue;

            AddForceCarTraffic(car);
            RaiseNearMiss(true);
            MissionManager.Instance?.MissionInGameHandle(EMissionType.Destroy);
            return;
        }
    }
}
