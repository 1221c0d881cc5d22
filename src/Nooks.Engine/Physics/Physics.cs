namespace Nooks.Engine;

/// <summary>3D ray casts against colliders, and 2D trigger contacts on screen-space objects.</summary>
public sealed class Physics(World world)
{
    readonly TriggerContacts2D _triggers = new(world);

    /// <summary>The nearest hit along the ray among enabled colliders on active objects.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Normalised(ref ray)) return false;
        var found = false;
        foreach (var collider in world.ComponentsOf<Collider>())
        {
            if (!collider.IsActiveAndEnabled || !collider.Raycast(ray, maxDistance, out var distance)) continue;
            if (found && distance >= hit.Distance) continue;
            hit = new RaycastHit(ray.GetPoint(distance), distance, collider);
            maxDistance = distance;
            found = true;
        }
        return found;
    }

    /// <summary>Replaces the list's contents with every hit along the ray, nearest first; returns the count.</summary>
    public int RaycastAll(Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity)
    {
        results.Clear();
        if (!Normalised(ref ray)) return 0;
        foreach (var collider in world.ComponentsOf<Collider>())
            if (collider.IsActiveAndEnabled && collider.Raycast(ray, maxDistance, out var distance))
                results.Add(new RaycastHit(ray.GetPoint(distance), distance, collider));
        results.Sort(NearestFirst);
        return results.Count;
    }

    /// <summary>
    /// Where the ray meets one collider's shape, whether the collider is enabled or not, as long
    /// as its object is active: for asking about something that ray casts otherwise pass through.
    /// </summary>
    public bool RaycastShape(Collider collider, Ray ray, out float distance, float maxDistance = float.PositiveInfinity)
    {
        distance = 0;
        return collider.Object.ActiveInHierarchy && Normalised(ref ray) && collider.Raycast(ray, maxDistance, out distance);
    }

    internal void StepTriggers2D() => _triggers.Step();

    // Hit distances are in world units only along a unit direction.
    static bool Normalised(ref Ray ray)
    {
        var length = ray.Direction.Length();
        if (length < 1e-12f || float.IsNaN(length)) return false;
        ray = ray with { Direction = ray.Direction / length };
        return true;
    }

    // A cached delegate: sorting through an IComparer would wrap it in a new delegate per call.
    // Equal distances fall back to creation order so the list does not depend on the sort.
    static readonly Comparison<RaycastHit> NearestFirst = static (a, b) =>
    {
        var byDistance = a.Distance.CompareTo(b.Distance);
        return byDistance != 0 ? byDistance : a.Collider.Order.CompareTo(b.Collider.Order);
    };
}
