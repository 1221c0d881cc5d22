using System.Collections.Concurrent;
using Nooks.Engine;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// Every sound of the game, made by our own synthesis when the game loads. Clips are kept for
/// the whole process: the first <see cref="Prepare"/> makes them, later ones find them made.
/// <see cref="StartMaking"/> makes them on worker threads instead, from the moment the game
/// starts; <see cref="Prepare"/> then waits for them.
/// </summary>
public sealed class SoundLibrary
{
    /// <summary>Effects peak at -3 dBFS.</summary>
    public const float EffectPeak = 0.707f;

    // Loops are balanced by loudness (RMS over the loop), not by peak: a soft pad never comes near
    // its peak. The effects, played at full volume, sit near -17 dBFS RMS; the music about 9 dB under
    // them, so it is heard without covering them, and the room sound a little under the music.

    /// <summary>Loudness of the music loops, dBFS RMS.</summary>
    public const float MusicLoudness = -26f;

    /// <summary>Loudness of the room sound loops, dBFS RMS.</summary>
    public const float AmbientLoudness = -29f;

    /// <summary>No loop peaks above this, dBFS.</summary>
    public const float LoopCeiling = -1f;

    static readonly ConcurrentDictionary<string, AudioClip> ProcessClips = new(StringComparer.Ordinal);
    static readonly IReadOnlyList<SoundJob> AllJobs = BuildJobs();
    static readonly Lock Starting = new();
    static SoundMaker? _processMaker;

    readonly ConcurrentDictionary<string, AudioClip> _made;
    readonly IReadOnlyList<SoundJob> _jobs;
    SoundMaker? _ownMaker;

    public SoundLibrary()
    {
        _made = ProcessClips;
        _jobs = AllJobs;
    }

    /// <summary>A library of only some of the clips, with a store of its own, made afresh (to watch a cold load).</summary>
    internal SoundLibrary(IEnumerable<string> paths)
    {
        _made = new(StringComparer.Ordinal);
        var wanted = paths.ToHashSet();
        _jobs = AllJobs.Where(j => wanted.Contains(j.Path)).ToList();
    }

    /// <summary>Resource paths of every clip, effects first.</summary>
    public static IEnumerable<string> Paths => AllJobs.Select(j => j.Path);

    public bool IsReady => _jobs.All(j => _made.ContainsKey(j.Path));

    // The process's clips have one maker, whichever library started it.
    SoundMaker? Maker => ReferenceEquals(_made, ProcessClips) ? _processMaker : _ownMaker;

    /// <summary>Starts synthesising what is not made yet on worker threads (once; later calls find it started).</summary>
    public void StartMaking()
    {
        lock (Starting)
        {
            if (IsReady || Maker != null) return;
            var maker = SoundMaker.Start(_jobs, _made);
            if (ReferenceEquals(_made, ProcessClips)) _processMaker = maker;
            else _ownMaker = maker;
        }
    }

    /// <summary>
    /// Synthesises what is not made yet, step by step, or waits for the workers a few
    /// milliseconds at a time; each value is the fraction of all the work done.
    /// </summary>
    public IEnumerable<float> Prepare()
    {
        if (Maker is { } maker)
        {
            while (!IsReady && !maker.IsDone)
            {
                maker.Wait(TimeSpan.FromMilliseconds(4));
                yield return maker.Progress;
            }
            // Anything the workers left (none, unless the set of jobs changed under them) is made below.
            if (IsReady)
            {
                yield return 1;
                yield break;
            }
        }

        var total = _jobs.Sum(j => j.Weight);
        float before = 0;
        foreach (var job in _jobs)
        {
            if (!_made.ContainsKey(job.Path))
                foreach (var part in job.Steps(clip => _made.TryAdd(job.Path, clip)))
                    yield return Math.Min(1, (before + job.Weight * part) / total);
            before += job.Weight;
        }
        yield return 1;
    }

    /// <summary>The clip at a resource path (see <see cref="SoundPaths"/>); prepares everything first if needed.</summary>
    public AudioClip Clip(string path)
    {
        EnsureReady();
        return _made.TryGetValue(path, out var clip) ? clip : throw new KeyNotFoundException("No sound at " + path);
    }

    public AudioClip Effect(string sfxName) => Clip(SoundPaths.Effect(sfxName));

    /// <summary>Puts every clip in the store under its path.</summary>
    public void Register(ResourceStore resources)
    {
        EnsureReady();
        foreach (var job in _jobs) resources.Register(job.Path, _made[job.Path]);
    }

    void EnsureReady()
    {
        if (IsReady) return;
        foreach (var _ in Prepare()) { }
    }

    /// <summary>Makes one clip afresh, bypassing the cache (to check that synthesis repeats itself).</summary>
    public static AudioClip Synthesise(string path)
    {
        AudioClip? made = null;
        foreach (var _ in AllJobs.Single(j => j.Path == path).Steps(clip => made = clip)) { }
        return made!;
    }

    static List<SoundJob> BuildJobs()
    {
        var jobs = new List<SoundJob>();
        foreach (var (name, recipe) in SoundNames.Effects.Select(n => (n, EffectRecipes.For(n))))
            jobs.Add(recipe == null
                ? new SoundJob(SoundPaths.Effect(name), 0, done => Silence(name, EffectRecipes.SampleRate, done))
                : new SoundJob(SoundPaths.Effect(name), 1, done => Effect(name, recipe, done)));
        for (var chapter = 1; chapter <= SoundPaths.ChapterCount; chapter++)
        {
            var song = ChapterSongs.Chapters[chapter - 1];
            var room = ChapterAmbients.Chapters[chapter - 1];
            jobs.Add(Music(SoundPaths.Music(chapter), song));
            jobs.Add(Ambient(SoundPaths.Ambient(chapter), room));
        }
        jobs.Add(Music(SoundPaths.BonusMusic, ChapterSongs.Bonus));
        jobs.Add(Ambient(SoundPaths.BathroomAmbient, ChapterAmbients.Bathroom));
        return jobs;
    }

    // Weights are measured costs against an effect's: a second of song or of room costs about a tenth of one.
    static SoundJob Music(string path, SongRecipe? song) => song == null
        ? new(path, 0, done => Silence(path, SongRenderer.SampleRate, done))
        : new(path, song.Seconds * 0.12f, done => SongRenderer.Render(song, path, MusicLoudness, done));

    // A sound the content files could not give: the game plays on without it (the log says why).
    static IEnumerable<float> Silence(string name, int rate, Action<AudioClip> done)
    {
        done(new AudioClip(name, new float[rate], rate));
        yield return 1;
    }

    static SoundJob Ambient(string path, AmbientRecipe room) =>
        new(path, room.Seconds * 0.1f, done => AmbientRenderer.Render(room, path, AmbientLoudness, done));

    static IEnumerable<float> Effect(string name, Func<EffectRecipe> recipe, Action<AudioClip> done)
    {
        var effect = recipe();
        var canvas = new SampleCanvas(EffectRecipes.SampleRate, effect.Seconds, loop: false);
        for (var p = 0; p < effect.Parts.Length; p++)
        {
            effect.Parts[p](canvas);
            yield return (p + 1f) / (effect.Parts.Length + 1);
        }
        Signal.FadeEdges(canvas.Samples, EffectRecipes.SampleRate);
        Signal.Normalize(canvas.Samples, EffectPeak);
        done(new AudioClip(name, canvas.Samples, EffectRecipes.SampleRate));
        yield return 1;
    }
}
