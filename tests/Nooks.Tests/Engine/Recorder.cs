/*
 * Records the order in which the engine calls a component's hooks, with an endless sequence noting
 * each time it is resumed.
 */
using System.Collections;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

/// <summary>Writes "Object.Hook" for every hook into a shared list; behaviour can be hung on Update.</summary>
sealed class Recorder : Component
{
    /// <summary>
    /// Must be set before the first hook fires, because Note adds to it without a null check.
    /// </summary>
    public List<string> Record = null!;
    public Action<Recorder>? OnUpdate;
    public bool RunSequence = true;

    void Note(string hook) => Record.Add($"{Name}.{hook}");

    protected internal override void Awake()
    {
        Note("Awake");
        // The flag is read only here, so changing it after Awake has no effect. The sequence runs
        // at once to its first yield, which puts "Seq" directly after "Awake".
        if (RunSequence) StartSequence(EveryFrame());
    }

    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("Fixed");

    protected internal override void Update()
    {
        Note("Update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate() => Note("Late");
    protected internal override void OnApplicationPause(bool paused) => Note(paused ? "Paused" : "Resumed");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");

    IEnumerator EveryFrame()
    {
        while (true)
        {
            Note("Seq");
            yield return null;
        }
    }
}
