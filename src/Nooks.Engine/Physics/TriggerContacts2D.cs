namespace Nooks.Engine;

/// <summary>
/// Finds 2D trigger contacts that began since the previous fixed step and tells both objects.
/// The sets and lists are kept between steps so a step allocates nothing once warm.
/// </summary>
internal sealed class TriggerContacts2D(World world)
{
    readonly List<Collider2D> _live = new();
    readonly List<(Collider2D A, Collider2D B)> _begun = new();
    HashSet<(Collider2D, Collider2D)> _touching = new();
    HashSet<(Collider2D, Collider2D)> _touchingBefore = new();

    public void Step()
    {
        _live.Clear();
        foreach (var collider in world.ComponentsOf<Collider2D>())
            if (collider.IsActiveAndEnabled) _live.Add(collider);

        (_touchingBefore, _touching) = (_touching, _touchingBefore);
        _touching.Clear();
        for (var i = 0; i < _live.Count; i++)
        for (var j = i + 1; j < _live.Count; j++)
        {
            var a = _live[i];
            var b = _live[j];
            if (a.Object == b.Object || !a.Overlaps(b)) continue;
            // Creation order keeps each pair's key the same from step to step.
            _touching.Add((a, b));
            if (!_touchingBefore.Contains((a, b))) _begun.Add((a, b));
        }
        _live.Clear();

        foreach (var (a, b) in _begun)
        {
            // An earlier contact's handler may have switched one of these off or destroyed it.
            if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled) continue;
            Tell(a.Object, b);
            Tell(b.Object, a);
        }
        _begun.Clear();
    }

    void Tell(SceneObject receiver, Collider2D other)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if ((c.Hooks & HookMask.Trigger) == 0 || !c.IsActiveAndEnabled) continue;
            try { c.OnTriggerEnter2D(other); }
            catch (Exception e) { world.Report(c, e); }
        }
    }
}
