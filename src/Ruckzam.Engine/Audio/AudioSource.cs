namespace Ruckzam.Engine.Audio;

/// <summary>
/// One voice: playing again restarts it. It counts its own progress in real time, so it answers the same with or without a device.
/// </summary>
public sealed class AudioSource : Component
{
    private static int voiceCount;

    private readonly int voice = ++voiceCount;
    private bool hasBegun;
    private bool isPaused;
    private double position;
    private double positionTakenAt;
    private float speed;

    public required AudioClip Clip { get; init; }

    public float Pitch { get; init; } = 1;

    public bool Loop { get; init; }

    public bool PlayOnEnable { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Adjust();
        }
    } = 1;

    public bool IgnoreListenerPause
    {
        get;
        set
        {
            field = value;
            Adjust();
        }
    }

    /// <summary>Begun and neither over, stopped nor paused. A sound that the listener holds still counts.</summary>
    public bool IsPlaying => hasBegun && !isPaused && (Loop || Position < Clip.Length);

    private double Position => position + (Time.ExactReal - positionTakenAt) * speed;

    /// <summary>From the start; after <see cref="Pause"/>, from where it stood.</summary>
    public void Play()
    {
        if (!IsRunning) return;
        var resumes = isPaused;
        (hasBegun, isPaused) = (true, false);
        Send(resumes ? SoundAction.Adjust : SoundAction.Start);
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        isPaused = true;
        Adjust();
    }

    public void Stop()
    {
        if (hasBegun) Send(SoundAction.Stop);
        (hasBegun, isPaused) = (false, false);
    }

    protected override void OnEnable()
    {
        AudioListener.Add(this);
        // Rendered ahead, so that the first play is not late.
        if (AudioListener.Output is not null) Clip.Render();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        AudioListener.Remove(this);
    }

    internal void Adjust()
    {
        if (hasBegun) Send(SoundAction.Adjust);
    }

    private void Send(SoundAction action)
    {
        var isHeld = isPaused || App.IsInBackground || (AudioListener.IsPaused && !IgnoreListenerPause);
        position = action == SoundAction.Start ? 0 : Position;
        positionTakenAt = Time.ExactReal;
        speed = isHeld ? 0 : Pitch;
        AudioListener.Send(new SoundCommand(action, voice, Clip, Volume * AudioListener.Configuration.Volume, Pitch, Loop, isHeld));
    }
}
