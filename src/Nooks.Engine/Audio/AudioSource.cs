namespace Nooks.Engine;

/// <summary>
/// Plays one clip at a time. Pitch is a frequency ratio (1 is normal, 2 an octave up, and
/// twice as fast). Whether it is playing follows the clip's length in real time, with or
/// without a sound device, so game logic behaves the same when the game runs silent.
/// </summary>
public sealed class AudioSource : Component
{
    float _volume = 1f;
    float _pitch = 1f;
    int _voice;
    bool _playing;
    bool _paused;
    double _startedAt;
    double _playedBeforePause;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != 0) World.Audio.Device.SetVolume(_voice, _volume);
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            // Clip position is kept in clip seconds, so a pitch change mid-play keeps the end right.
            if (_playing && !_paused)
            {
                _playedBeforePause = ClipPosition;
                _startedAt = Now;
            }
            _pitch = value;
            if (_voice != 0) World.Audio.Device.SetPitch(_voice, value);
        }
    }

    public bool IsPlaying => _playing && !_paused && (Loop || ClipPosition < (Clip?.Length ?? 0));
    public bool IsPaused => _playing && _paused;

    double Now => World.Time.UnscaledTime;

    /// <summary>Seconds into the clip.</summary>
    public double ClipPosition => _playedBeforePause + (_playing && !_paused ? (Now - _startedAt) * Math.Abs(_pitch) : 0);

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        if (Clip == null) return;
        if (_voice != 0) World.Audio.Device.Stop(_voice);
        _voice = World.Audio.Device.Play(Clip, _volume, _pitch, Loop);
        _playing = true;
        _paused = false;
        _startedAt = Now;
        _playedBeforePause = 0;
        World.Audio.Record(this);
    }

    public void Stop()
    {
        if (_voice != 0) World.Audio.Device.Stop(_voice);
        _voice = 0;
        _playing = false;
        _paused = false;
        _playedBeforePause = 0;
    }

    public void Pause()
    {
        if (!_playing || _paused) return;
        _playedBeforePause = ClipPosition;
        _paused = true;
        if (_voice != 0) World.Audio.Device.Pause(_voice);
    }

    public void UnPause()
    {
        if (!_playing || !_paused) return;
        _paused = false;
        _startedAt = Now;
        if (_voice != 0) World.Audio.Device.Resume(_voice);
    }

    protected internal override void OnDestroy() => Stop();
}
