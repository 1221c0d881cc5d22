namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The heavy work before the game scene can be built (synthesising sounds, building meshes),
/// as named steps. Each step runs once per world: the first load of the game scene does it
/// and shows its progress on the loading bar, later loads find it done.
/// </summary>
public sealed class GamePreparation
{
    /// <summary>Where <see cref="NooksGame.Install"/> registers it in the resources.</summary>
    public const string ResourcePath = "Nooks/Preparation";

    readonly List<(string Name, Func<IEnumerable<float>> Work)> _steps = new();
    readonly HashSet<string> _done = new(StringComparer.Ordinal);

    /// <summary>Adds a step; its work yields its own progress from 0 to 1.</summary>
    public void Add(string name, Func<IEnumerable<float>> work) => _steps.Add((name, work));

    /// <summary>Runs the steps not yet done, yielding the share of all pending work done so far.</summary>
    public IEnumerable<float> Run()
    {
        var pending = _steps.Where(s => !_done.Contains(s.Name)).ToList();
        for (var i = 0; i < pending.Count; i++)
        {
            foreach (var fraction in pending[i].Work())
                yield return (i + Math.Clamp(fraction, 0f, 1f)) / pending.Count;
            _done.Add(pending[i].Name);
            yield return (i + 1f) / pending.Count;
        }
    }
}
