namespace ClosePass.Game;

/// <summary>
/// Records a drive step by step (what the driver asked, where the car was and how it moved) and plays it back by
/// driving the car through the same poses.
/// </summary>
public sealed class Druvo_Recorder : Druvo_Component
{
    public enum RecorderMode
    {
        Neutral,
        Play,
        Record,
    }

    /// <summary>A saved drive.</summary>
    public sealed class RecordedClip
    {
        public string recordName = "New Record";
        public PlayerInput[] inputs = [];
        public PlayerTransform[] transforms = [];
        public PlayerRigidBody[] rigids = [];
    }

    /// <summary>What the driver asked of the car in one step, and the car's switches.</summary>
    public struct PlayerInput
    {
        public float throttleInput;
        public float brakeInput;
        public float steerInput;
        public float handbrakeInput;
        public float clutchInput;
        public float nosInput;
        public int direction;
        public int currentGear;
        public bool NGear;
        public bool lowBeamHeadLightsOn;
        public bool highBeamHeadLightsOn;
        public bool indicatorsLeft;
        public bool indicatorsRight;
        public bool indicatorsAll;
    }

    public readonly record struct PlayerTransform(Vector3 position, Quaternion rotation);

    public readonly record struct PlayerRigidBody(Vector3 velocity, Vector3 angularVelocity);

    public RecordedClip recorded = new();
    public List<PlayerInput> Inputs = [];
    public List<PlayerTransform> Transforms = [];
    public List<PlayerRigidBody> Rigidbodies = [];
    public RecorderMode mode = RecorderMode.Neutral;

    /// <summary>The step of the clip that plays next.</summary>
    public int playbackStep;

    private readonly Druvo_Inputs replayed = new();

    /// <summary>Starts recording, clearing the last take; a second call stops it and keeps the take.</summary>
    public void Record()
    {
        if (mode == RecorderMode.Record)
        {
            mode = RecorderMode.Neutral;
            recorded = new RecordedClip
            {
                recordName = recorded.recordName,
                inputs = [.. Inputs],
                transforms = [.. Transforms],
                rigids = [.. Rigidbodies],
            };
            return;
        }

        Stop();
        Inputs.Clear();
        Transforms.Clear();
        Rigidbodies.Clear();
        mode = RecorderMode.Record;
    }

    /// <summary>Keeps the last take in the records under a name made from the car's and the count of takes.</summary>
    public void SaveRecord()
    {
        if (Druvo_Records.Instance is not { } records)
            return;

        string name = $"{CarController?.Owner.Name}_{records.records.Count + 1}";
        var clip = new RecordedClip { recordName = name, inputs = recorded.inputs, transforms = recorded.transforms, rigids = recorded.rigids };
        records.records.Add(clip);
        Log.Info("Record saved!");
    }

    /// <summary>Plays the last take, or stops a replay that is running.</summary>
    public void Play()
    {
        if (mode == RecorderMode.Play)
        {
            Stop();
            return;
        }

        Play(recorded);
    }

    public void Play(RecordedClip clip)
    {
        if (CarController is not { } car || clip.transforms.Length == 0)
            return;

        Log.Info("Replaying record " + clip.recordName);
        recorded = clip;
        playbackStep = 0;
        mode = RecorderMode.Play;
        car.externalControl = true;
        car.Inputs?.OverrideInputs(replayed);
    }

    /// <summary>Back to neutral: the car is the driver's again.</summary>
    public void Stop()
    {
        if (mode == RecorderMode.Play && CarController is { } car)
        {
            car.externalControl = false;
            car.Inputs?.DisableOverrideInputs();
        }

        mode = RecorderMode.Neutral;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Druvo_InputManager.OnRecord += Record;
        Druvo_InputManager.OnReplay += Play;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Druvo_InputManager.OnRecord -= Record;
        Druvo_InputManager.OnReplay -= Play;
        Stop();
    }

    protected override void OnPhysicsStep()
    {
        if (CarController is not { Rigid: { } body } car)
            return;

        if (mode == RecorderMode.Record)
            Sample(car, body);
        else if (mode == RecorderMode.Play)
            Replay(car, body);
    }

    private void Sample(Druvo_CarController car, Body body)
    {
        Inputs.Add(new PlayerInput
        {
            throttleInput = car.throttleInput_V,
            brakeInput = car.brakeInput_V,
            steerInput = car.steerInput_V,
            handbrakeInput = car.handbrakeInput_V,
            clutchInput = car.clutchInput_V,
            nosInput = car.nosInput_V,
            direction = car.direction,
            currentGear = car.currentGear,
            NGear = car.NGearNow,
            lowBeamHeadLightsOn = car.lowBeamLights,
            highBeamHeadLightsOn = car.highBeamLights,
            indicatorsLeft = car.indicatorsLeftLights,
            indicatorsRight = car.indicatorsRightLights,
            indicatorsAll = car.indicatorsAllLights,
        });
        Transforms.Add(new PlayerTransform(car.Owner.Position, car.Owner.Rotation));
        Rigidbodies.Add(new PlayerRigidBody(body.Velocity, body.AngularVelocity));
    }

    /// <summary>Each step puts the car where it was and hands the wheels the same inputs, so that they turn alike.</summary>
    private void Replay(Druvo_CarController car, Body body)
    {
        if (playbackStep >= recorded.transforms.Length)
        {
            Stop();
            return;
        }

        var pose = recorded.transforms[playbackStep];
        car.Owner.SetPose(pose.position, pose.rotation);
        if (playbackStep < recorded.rigids.Length)
            (body.Velocity, body.AngularVelocity) = (recorded.rigids[playbackStep].velocity, recorded.rigids[playbackStep].angularVelocity);

        if (playbackStep < recorded.inputs.Length)
        {
            var sample = recorded.inputs[playbackStep];
            (replayed.throttleInput, replayed.brakeInput, replayed.steerInput) = (sample.throttleInput, sample.brakeInput, sample.steerInput);
            (replayed.handbrakeInput, replayed.clutchInput, replayed.nosInput) = (sample.handbrakeInput, sample.clutchInput, sample.nosInput);
            if (car.Lights is { } lights)
            {
                lights.lowBeamHeadlights = sample.lowBeamHeadLightsOn;
                lights.highBeamHeadlights = sample.highBeamHeadLightsOn;
                lights.indicatorsLeft = sample.indicatorsLeft;
                lights.indicatorsRight = sample.indicatorsRight;
                lights.indicatorsAll = sample.indicatorsAll;
            }
        }

        playbackStep++;
    }
}

/// <summary>The saved drives, loaded once by the name "Druvo_Records".</summary>
public sealed class Druvo_Records
{
    public const string ResourceName = "Druvo_Records";

    public List<Druvo_Recorder.RecordedClip> records = [];

    public static Druvo_Records? Instance => Resources.Load<Druvo_Records>(ResourceName);
}
