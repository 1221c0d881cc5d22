namespace Nooks.Engine;

/// <summary>A background scene load: <see cref="Progress"/> runs 0..0.9 while preparing, then the scene switches.</summary>
public sealed class AsyncLoad
{
    internal IEnumerator<float>? Work;
    internal bool WorkEnded;
    internal bool Prepared;

    internal AsyncLoad(int index) => SceneIndex = index;

    public int SceneIndex { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}
