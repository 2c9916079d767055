namespace Glintra;

public interface ITweenProvider
{
    Tween? Tweener { get; }

    bool IsPlaying { get; }

    /// <summary>Takes the four flags that a <see cref="TweenProviderManager"/> shares out.</summary>
    void InitFromMG(bool playOnEnable, bool setAutoKill, TweenUpdateType updateType, bool useUnscaledTime);

    void ProgressTween(bool isPlayBackwards);

    void Play();

    void Rewind();

    void Stop();

    float GetDuration();

    void Preview(float time);
}
