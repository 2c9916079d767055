namespace Nivra;

public sealed partial class SoundManager
{
    /// <param name="id">The id that the sound was played by, or the name of its clip.</param>
    public void Stop(string id)
    {
        ReleaseAll(sound => sound.AnswersTo(id));
        StopPendingAudio(id);
    }

    public void Stop(AudioClip? clip)
    {
        ReleaseAll(sound => sound.AudioSource.Clip == clip);
        CancelPending(pending => pending.Clip == clip);
    }

    public void Stop(SoundType type)
    {
        ReleaseAll(sound => sound.SoundData.type == type);
        CancelPending(pending => pending.Type == type);
    }

    public void StopAll()
    {
        ReleaseAll(_ => true);
        StopAllPendingAudios();
    }

    public void StopPendingAudio(string key) =>
        CancelPending(pending => pending.Key == key || pending.Clip.Name == key);

    public void StopAllPendingAudios() => CancelPending(_ => true);

    /// <summary>Takes a source back after some game time, unless its sound has ended by then.</summary>
    public void Despawn(AudioSource audioSource, float delay = 0f)
    {
        if (_listSoundPlayings.Find(sound => sound.AudioSource == audioSource) is { } playing)
            Tween.Call(delay, () => Release(playing), owner: this);

        if (audioSource.Clip is { } clip)
            StopPendingAudio(clip.Name);
    }

    /// <summary>The sounds with that id play on for some game time, and nothing else touches them meanwhile.</summary>
    public void DespawnMusicID(string id, float delay = 0f)
    {
        foreach (var sound in LiveSounds().Where(sound => sound.AnswersTo(id)).ToArray())
        {
            _listSoundPlayings.Remove(sound);
            Tween.Call(delay, () => ReturnToPool(sound), owner: this);
        }
    }

    public void DestroyAll()
    {
        foreach (var sound in LiveSounds().Reverse())
            sound.AudioSource.Owner.DestroyNow();

        StopAllPendingAudios();
        _listSoundPlayings.Clear();
        Main.Pool.DestroyAllInGroup(PoolGroup);
    }

    protected override void OnFrame()
    {
        for (int i = _listSoundPlayings.Count - 1; i >= 0; i--)
        {
            var sound = _listSoundPlayings[i];
            if (!sound.AudioSource.IsAlive() || (!sound.IsPlaying && !sound.IsPaused))
                Release(sound);
        }
    }

    private static void ReturnToPool(PlayingSound sound)
    {
        // A fade that went on would turn the source's next sound up or down.
        sound.Fade?.Kill();
        if (sound.AudioSource.IsAlive())
            Main.Pool.Despawn(sound.AudioSource);
    }

    private void Release(PlayingSound sound)
    {
        if (_listSoundPlayings.Remove(sound))
            ReturnToPool(sound);
    }

    private void ReleaseAll(Predicate<PlayingSound> isWanted) => _listSoundPlayings.FindAll(isWanted).ForEach(Release);

    private void CancelPending(Predicate<PendingSound> isWanted)
    {
        _playingTweens.FindAll(isWanted).ForEach(pending => pending.Call.Kill());
        _playingTweens.RemoveAll(isWanted);
    }
}
