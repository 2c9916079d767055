namespace ClosePass.Services;

/// <summary>How the local ad service behaves. The shipped one fills every request quickly; tests make it harder.</summary>
public sealed class LocalAdsBehaviour
{
    /// <summary>Seconds of host time from a request to its answer.</summary>
    public float LoadSeconds { get; set; } = 0.4f;

    public float StartSeconds { get; set; } = 0.2f;

    /// <summary>Without a fill, every load fails with "No fill".</summary>
    public bool Fills { get; set; } = true;

    /// <summary>Every show then fails to open.</summary>
    public bool FailsToShow { get; set; }

    public bool IsReachable { get; set; } = true;

    /// <summary>The service never says that it has started.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Answers come from a thread of their own, as a real service's do.</summary>
    public bool AnswersFromOtherThread { get; set; }

    /// <summary>The seconds that a rewarded card runs before it closes with the reward.</summary>
    public float RewardedSeconds { get; set; } = 3f;

    /// <summary>The seconds before an interstitial or app-open card can be closed, and after which it closes itself.</summary>
    public float SkippableAfterSeconds { get; set; } = 1.5f;

    public float ClosesAfterSeconds { get; set; } = 6f;
}
