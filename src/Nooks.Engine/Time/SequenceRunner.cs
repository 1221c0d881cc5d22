/*
 * Runs a new sequence at once up to its first wait, then resumes it from Step whenever it is due.
 * Stopped and finished sequences stay in the list until Step ends, so Count can include them.
 */
using System.Collections;

namespace Nooks.Engine;

/// <summary>Resumes due sequences once per frame, after the every-frame hooks.</summary>
public sealed class SequenceRunner(World world)
{
    readonly List<Sequence> _running = new();

    public int Count => _running.Count;

    public Sequence Start(Component owner, IEnumerator routine)
    {
        var sequence = new Sequence(owner, routine);
        if (owner.Destroyed || !owner.Object.ActiveInHierarchy)
        {
            world.Log.Write($"Sequence not started: {owner} is inactive");
            sequence.Stop();
            return sequence;
        }
        _running.Add(sequence);
        Run(sequence);
        return sequence;
    }

    public void StopAll(Component owner)
    {
        // Only marks them as done; removing them here would shift the indexes Step may be looping
        // over.
        foreach (var s in _running)
            if (s.Owner == owner) s.Stop();
    }

    internal void Step()
    {
        var time = world.Time;
        // Sequences started during this loop have already run to their first wait, so they are
        // left for the next Step.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var s = _running[i];
            if (s.IsDue(time)) Run(s);
        }
        _running.RemoveAll(static s => s.IsDone);
    }

    void Run(Sequence s)
    {
        // An exception ends only the sequence that threw it; the others still run.
        try { s.Advance(world.Time); }
        catch (Exception e)
        {
            s.Stop();
            world.Report(s.Owner, e);
        }
    }
}
