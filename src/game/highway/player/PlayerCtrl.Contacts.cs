/*
 * Sorts the player car's contacts by where they land, how hard they are and whether nitro or
 * immortality shields the car. An unshielded hit off the flank goes to HitHead, which ends the run
 * or, in the chase, deals damage. Flank touches and shielded hits go to a knock-out, which throws
 * the other car, scores and clears the wreck later. In the chase, OnContactEnter and OnContactStay
 * share one timer, isSidePolice and timeSidePolice, so that without nitro a touch counts only some
 * time after the first.
 */
namespace ClosePass.Game;

// What a contact does: a crash that ends the run, a knock-out, or a lost hit point in the police chase.
public sealed partial class PlayerCtrl
{
    /// <summary>Seconds of real time before a knocked-out car is cleared away in an explosion.</summary>
    private const float WreckDelay = 1.5f;

    /// <summary>
    /// Game seconds that must pass after the timer is armed before a new contact can knock a car
    /// out; StayArmSeconds is the same for a contact that lasts.
    /// </summary>
    private const float SideArmSeconds = 0.15f;
    private const float StayArmSeconds = 0.25f;
    private const float ImpactFxHeight = 0.8f;
    private const int KnockOutPoints = 5;

    /// <summary>Impulses by traffic car type: (throw sideways, up and ahead; spin about each axis).</summary>
    private static readonly (float Throw, float Spin)[] KnockOutImpulses =
    [
        (20000f, 10000f),
        (70000f, 2000f),
        (35000f, 5000f),
    ];

    /// <summary>Set when a police car, not the traffic, ended the run: the lose screen tells a catch from a crash.</summary>
    public bool caughtByPolice;

    private static int CrashThreshold => Settings.minimumCollisionForGameOver;

    private bool IsShielded => isNitroBoost || isImmortal;

    protected override void OnContactEnter(in Contact contact)
    {
        if (GameplayManager is not { gameStarted: true } manager)
            return;

        bool side = CheckSideCollision(contact);
        // In thousands, the scale of CrashThreshold: an impulse of 6000 is hard at a threshold of
        // 6 or less.
        float impact = contact.Impulse.Length() / 1000f;
        if (!side && !IsShielded)
        {
            HitHead(contact, impact, manager);
            return;
        }

        if (Mode == EModeGame.Police)
            KnockOutInChase(contact, side);
        else
            KnockOut(contact, side, manager);
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (Mode != EModeGame.Police || GameplayManager is not { gameStarted: true })
            return;

        // Arms the timer when no enter call has, or when a knock-out has just disarmed it, so a
        // car still touching needs a fresh wait.
        if (!isSidePolice)
        {
            isSidePolice = true;
            timeSidePolice = Time.Now;
        }

        // Nitro needs no wait, flank or speed; immortality alone does not lift them. Armed at
        // 10.0, a flank touch gets through from 10.25 if the car is fast enough.
        if (!isNitroBoost)
        {
            bool held = CheckSideCollision(contact) && Time.Now - timeSidePolice >= StayArmSeconds
                && speed >= speedToCollision;
            if (!held)
                return;
        }

        isSidePolice = false;
        var traffic = contact.Object.GetInParents<ITrafficCar>();
        var police = contact.Object.GetInParents<PoliceCar>();
        if (traffic is null && police is null)
            return;

        // The player's velocity is put back after the throw, so nothing done in KnockAway costs
        // speed.
        var keep = Rigid.Velocity;
        KnockAway(traffic, police);
        Rigid.Velocity = keep;
        points += KnockOutPoints;
        numDestroy++;
        ImpactFx(contact.Point);
        SlowMotion();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsShielded || Mode is not (EModeGame.Mission or EModeGame.SixLane))
            return;

        // A trap switched off here is inactive, so TrapRows can lay it again in a later row.
        if (other.Owner.Layer == HighwayLayers.Trap)
            other.Owner.GetInParents<InteractObject>()?.SetUp(false);
    }

    /// <summary>A touch along the flank of a traffic car (or, in the chase, of a police car), short of its last metre.</summary>
    public bool CheckSideCollision(in Contact contact)
    {
        var other = contact.Object;
        bool isCar = other.GetInParents<ITrafficCar>() is not null
            || (Mode == EModeGame.Police && other.GetInParents<PoliceCar>() is not null);
        if (!isCar)
            return false;

        // Measured along world z around the other object's position. With a centre of 100, a
        // length of 4 and a tailThreshold of 1, points from 99 to 102 are the flank, and 98.5 is a
        // hit on the tail.
        var bounds = contact.Collider.Bounds;
        float z = contact.Point.Z;
        float centre = other.Position.Z;
        float half = bounds.Size.Z / 2f;
        return centre - half + tailThreshold <= z && z <= centre + half;
    }

    private void HitHead(in Contact contact, float impact, Pelto_GamePlayManager manager)
    {
        int layer = contact.Object.Layer;
        bool hard = impact >= CrashThreshold;
        if (Mode == EModeGame.Police)
        {
            if (layer == HighwayLayers.Traffic && hard)
            {
                if (contact.PointCount > 1)
                    ImpactFx(contact.Point);

                TakeDamage();
            }
            else if (layer == HighwayLayers.Road)
            {
                DamageByFlip();
            }
            else if (layer == HighwayLayers.Barrier)
            {
                DamageByBarrier();
            }

            return;
        }

        // The chase has returned above. Traffic can end the run in the other modes, a trap only in
        // the two named here, and both need a hard hit.
        bool crashes = layer == HighwayLayers.Traffic
            || (layer == HighwayLayers.Trap && Mode is EModeGame.Mission or EModeGame.SixLane);
        if (crashes && hard)
            Crash(manager, byPolice: contact.Object.GetInParents<PoliceCar>() is not null);
    }

    /// <summary>The run ends in a crash; the first end of a run is the one that counts.</summary>
    private void Crash(Pelto_GamePlayManager manager, bool byPolice)
    {
        // A later contact still reaches GameLose but must not change the reason already recorded.
        if (!manager.HasEnded)
            caughtByPolice = byPolice;

        GameplayUI.Current?.ShowGlass(true);
        manager.GameLose(true);
    }

    private void KnockOutInChase(in Contact contact, bool side)
    {
        if (!isSidePolice)
        {
            isSidePolice = true;
            timeSidePolice = Time.Now;
        }

        // Without nitro, the contact that arms the timer stops here, as no time has passed. Armed
        // at 10.0, a new touch at 10.1 does nothing and one at 10.2 can knock the car out.
        if (!isNitroBoost && (Time.Now - timeSidePolice < SideArmSeconds || speed < speedToCollision))
            return;

        lastTimeColision = Time.Now;
        isSidePolice = false;
        var keep = Rigid.Velocity;
        var traffic = contact.Object.GetInParents<ITrafficCar>();
        var police = contact.Object.GetInParents<PoliceCar>();
        KnockAway(traffic, police);
        if (traffic is null && police is null)
            return;

        Rigid.Velocity = keep;
        points += KnockOutPoints;
        numDestroy++;
        ImpactFx(contact.Point);
        if (side)
        {
            SlowMotion();
            // A flank knock-out nets 4 points here, 5 less 1, and takes one near miss off.
            nearMisses--;
            points--;
        }
    }

    private void KnockOut(in Contact contact, bool side, Pelto_GamePlayManager manager)
    {
        var other = contact.Object;
        // In a mission, touching a police car on the traffic layer ends the run even under a
        // shield or at the flank, whatever the impact.
        if (Mode == EModeGame.Mission && other.Layer == HighwayLayers.Traffic && other.GetInParents<PoliceCar>() is not null)
            Crash(manager, byPolice: true);

        var keep = Rigid.Velocity;
        // Shielded hits on anything but a traffic car stop here and score nothing.
        if (other.GetInParents<ITrafficCar>() is not { } car)
            return;

        AddForceCarTraffic(car);
        Rigid.Velocity = keep;
        points += KnockOutPoints;
        numDestroy++;
        if (Mode == EModeGame.Mission && GameAPI.Instance._currentMission?.missionType == EMissionType.Destroy
            && GameData.GetDestroyTut() == 1)
            MissionManager.Instance?.MissionInGameHandle(EMissionType.Destroy);

        ImpactFx(contact.Point);
        if (side)
        {
            SlowMotion();
            nearMisses--;
            points--;
        }

        RaiseNearMiss(true);
        CheckRequireGame();
    }

    private void KnockAway(ITrafficCar? traffic, PoliceCar? police)
    {
        if (police is not null)
            AddForceToPoliceCar(police);

        if (traffic is not null)
            AddForceCarTraffic(traffic);
    }

    public void AddForceCarTraffic(ITrafficCar car)
    {
        car.Crash();
        // Clamped so that a type outside the table still finds an entry: 7 takes the third, -1 the
        // first.
        var (push, spin) = KnockOutImpulses[Maths.Clamp(car.CarType, 0, KnockOutImpulses.Length - 1)];
        Throw(car.Body, push, spin);
        var world = World;
        // Real time keeps the slow motion from stretching the wait: 0.6 s at a tenth of the speed
        // and 0.9 s at full speed make 0.96 s of game time.
        Tween.Call(WreckDelay, () =>
        {
            // The traffic may have placed this car on the road again meanwhile: then it is another car now.
            if (!car.IsWrecked || !car.Owner.IsAlive())
                return;

            car.Hide();
            world?.CreateExplosion(car.Owner.Position);
        }, GameplayManager).InRealTime();
    }

    public void AddForceToPoliceCar(PoliceCar police)
    {
        police.Crash();
        Throw(police.Rigid, 20000f, 10000f);
        var world = World;
        Tween.Call(WreckDelay, () =>
        {
            if (!police.Owner.IsAlive())
                return;

            police.Owner.SetActive(false);
            world?.CreateExplosion(police.Owner.Position);
        }, GameplayManager).InRealTime();
    }

    private void Throw(Body? body, float push, float spin)
    {
        if (body is null)
            return;

        // Throws the car away from the player: at x 3 with the player at 1 it goes towards
        // positive x. At equal x it goes towards negative x.
        float side = body.Owner.Position.X > Owner.Position.X ? 1f : -1f;
        body.AddForce(new Vector3(side * push, push, push), ForceMode.Impulse);
        body.AddTorque(new Vector3(spin, spin, spin), ForceMode.Impulse);
    }

    private void ImpactFx(Vector3 point) => World?.CreateImpactFx(new Vector3(point.X, ImpactFxHeight, point.Z));

    /// <summary>
    /// The pause is looked up when the slow motion ends, not now; with no World it counts as not
    /// paused.
    /// </summary>
    public void SlowMotion() => SlowMotionClock.Start(() => World?.GameState == RaceState.Paused);
}
