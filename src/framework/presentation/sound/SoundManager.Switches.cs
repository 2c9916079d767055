namespace Nivra;

public sealed partial class SoundManager
{
    public void Pause(SoundType type)
    {
        foreach (var sound in LiveSounds(type))
        {
            sound.AudioSource.Pause();
            sound.IsPaused = true;
        }
    }

    /// <summary>A type that is switched off stays paused.</summary>
    public void Resume(SoundType type)
    {
        if (!IsOn(type))
            return;

        foreach (var sound in LiveSounds(type))
        {
            sound.AudioSource.Resume();
            sound.IsPaused = false;
        }
    }

    public void PauseAll() => ForEachType(Pause);

    public void ResumeAll() => ForEachType(Resume);

    /// <summary>Switching a type off pauses its sounds, so that a song goes on from where it was.</summary>
    public void SetStatusSoundType(SoundType type, bool isOn)
    {
        if (type == SoundType.MUSIC)
            IsEnableMusic = isOn;
        else
            IsEnableSoundSFX = isOn;

        if (isOn)
            Resume(type);
        else
            Pause(type);
    }

    public void SetStatusAllSound(bool isOn) => ForEachType(type => SetStatusSoundType(type, isOn));

    public void SetAllVolume(float volume) => ForEachType(type => SetAllVolume(type, volume));

    public void SetAllVolume(SoundType type, float volume)
    {
        if (type == SoundType.MUSIC)
            MusicVolume = volume;
        else
            SFXVolume = volume;

        foreach (var sound in LiveSounds(type))
            sound.AudioSource.Volume = sound.RawVolume * volume;
    }

    /// <summary>Routes the sounds that are playing now, and no later ones.</summary>
    public void SetMixerGroup(AudioGroup mixerGroup)
    {
        foreach (var sound in LiveSounds())
            sound.AudioSource.Group = mixerGroup;
    }

    private static void ForEachType(Action<SoundType> act)
    {
        act(SoundType.MUSIC);
        act(SoundType.SFX);
    }
}
