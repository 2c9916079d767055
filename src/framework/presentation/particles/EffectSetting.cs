namespace Nivra;

/// <summary>One named flight of reward icons: how many, whether they first scatter, and their route to the target.</summary>
public sealed class EffectSetting
{
    public string name = "";
    public int numberOfEffects = 10;
    public bool isDrop = true;
    public float sphereRadius = 1f;
    public MinMaxFloat delayDrop;
    public MinMaxFloat timeDrop;
    public bool isScaleDrop;
    public float scaleDropStart = 1f;
    public float scaleDropEnd = 1f;
    public TypeAnimation typeAnimationDrop = TypeAnimation.Ease;
    public TweenEase easeDrop = TweenEase.Linear;
    public Curve? curveDrop;
    public TypeMove typeMove = TypeMove.Straight;
    public List<Vector3>? paths;
    public TypeAnimation typeAnimationMove = TypeAnimation.Ease;
    public TweenEase easeMove = TweenEase.Linear;
    public Curve? curveMove;
    public bool isScaleMove;
    public float scaleMoveStart = 1f;
    public float scaleMoveTarget = 1f;
    public MinMaxFloat jumpPower;
    public int jumpNumber;
    public MinMaxFloat midPointOffsetX;
    public MinMaxFloat midPointOffsetZ;
    public int pointsCount = 10;
    public MinMaxFloat height;
    public MinMaxFloat timeMove;
    public MinMaxFloat delayMove;

    public Action? OnCompleted { get; set; }

    public Vector3 pointSpawn { get; set; }

    public Vector3 pointTarget { get; set; }

    public bool isShowEase => isDrop && typeAnimationDrop == TypeAnimation.Ease;

    public bool isShowCurve => isDrop && typeAnimationDrop == TypeAnimation.Curve;

    /// <summary>The copy shares the way points and the curves.</summary>
    public EffectSetting Clone() => (EffectSetting)MemberwiseClone();

    /// <summary>How long a burst lasts on average, less a tenth of a second so that its end meets the last arrival.</summary>
    public float ExpectedDuration =>
        timeDrop.TimeAverage + delayDrop.TimeAverage + timeMove.TimeAverage + delayMove.TimeAverage - 0.1f;
}

/// <summary>The configured flights.</summary>
public sealed class UIParticleSO
{
    public EffectSetting[] _effectSettings = [];

    public IReadOnlyList<EffectSetting> EffectSettings => _effectSettings;
}

/// <summary>One burst request.</summary>
public sealed class ParticleSetup
{
    public UIParticle.ETypeSpawn typeSpawn;
    public string name = "";
    public Template? effectTemplate;
    public SceneObject? from;
    public SceneObject? to;
    public int num = -1;
    public Action? onCompleted;
}
