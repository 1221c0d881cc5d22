using System.Collections.Concurrent;
using Nooks.Engine;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// Runs sound jobs on worker threads, longest first, into a store of clips: the synthesis is a
/// second of work on one core, spread over the machine's cores while the window opens and the
/// rest of the game loads. Each job is the same code as in a serial run, so the clips are the same.
/// </summary>
internal sealed class SoundMaker
{
    readonly ConcurrentQueue<SoundJob> _queue;
    readonly ConcurrentDictionary<string, AudioClip> _made;
    readonly SemaphoreSlim _finished = new(0);
    readonly float _total;
    int _running;
    float _doneWeight;
    Exception? _failure;

    SoundMaker(IEnumerable<SoundJob> jobs, ConcurrentDictionary<string, AudioClip> made)
    {
        var pending = jobs.Where(j => !made.ContainsKey(j.Path)).OrderByDescending(j => j.Weight).ToList();
        _queue = new ConcurrentQueue<SoundJob>(pending);
        _made = made;
        _total = pending.Sum(j => j.Weight);
    }

    /// <summary>
    /// Starts the workers: a quarter of the cores, at most four, below the main thread's priority so
    /// that opening the window and drawing the loading screen come first (more of them, on a busy
    /// machine, only slow the window down).
    /// </summary>
    public static SoundMaker Start(IEnumerable<SoundJob> jobs, ConcurrentDictionary<string, AudioClip> made)
    {
        var maker = new SoundMaker(jobs, made);
        var workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
        maker._running = workers;
        for (var i = 0; i < workers; i++)
            new Thread(maker.Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Sound synthesis " + (i + 1) }.Start();
        return maker;
    }

    public bool IsDone => Volatile.Read(ref _running) == 0;

    /// <summary>The share of the work done, by the jobs' weights.</summary>
    public float Progress => _total <= 0 ? 1 : Math.Min(1, Volatile.Read(ref _doneWeight) / _total);

    /// <summary>Waits until a job finishes or the time is up; throws what a worker failed with.</summary>
    public void Wait(TimeSpan timeout)
    {
        if (!IsDone) _finished.Wait(timeout);
        if (Volatile.Read(ref _failure) is { } failure) throw new InvalidOperationException("Sound synthesis failed: " + failure.Message, failure);
    }

    void Work()
    {
        try
        {
            while (Volatile.Read(ref _failure) == null && _queue.TryDequeue(out var job))
            {
                if (!_made.ContainsKey(job.Path))
                    foreach (var _ in job.Steps(clip => _made.TryAdd(job.Path, clip))) { }
                Add(ref _doneWeight, job.Weight);
                _finished.Release();
            }
        }
        catch (Exception e)
        {
            Interlocked.CompareExchange(ref _failure, e, null);
        }
        finally
        {
            Interlocked.Decrement(ref _running);
            _finished.Release();
        }
    }

    static void Add(ref float target, float value)
    {
        float seen, sum;
        do
        {
            seen = Volatile.Read(ref target);
            sum = seen + value;
        }
        while (Interlocked.CompareExchange(ref target, sum, seen) != seen);
    }
}
