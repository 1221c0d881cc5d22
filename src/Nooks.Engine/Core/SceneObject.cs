/*
 * Ties together a Transform, which holds the hierarchy, and the list of components attached to one
 * node. Searches walk the tree through Transform and skip components marked destroyed. Attaching
 * components and changing the active state are reported to World, which is told of an activity
 * change only when the node's effective state changes. An object therefore counts as active only
 * if it and its ancestors all have their own flag set.
 */
namespace Nooks.Engine;

/// <summary>
/// A node of the scene graph: name, tag, active flag, transform and components.
/// Created through <see cref="World.CreateObject"/> or <see cref="CreateChild"/>.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> _components = new(2);
    bool _activeSelf = true;

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Kept across scene loads (only meaningful on root objects).</summary>
    public bool KeepAlive { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            // The walk starts at this object, so one cleared flag anywhere up the chain is enough
            // to return false.
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.Object._activeSelf) return false;
            return !IsDestroyed;
        }
    }

    public SceneObject CreateChild(string name) => World.CreateObject(name, Transform);

    public T AddComponent<T>(Action<T>? init = null) where T : Component, new()
    {
        var component = new T();
        // Runs before attachment, while the component's Object is still null, so init can set
        // plain fields but not use World or Transform.
        init?.Invoke(component);
        Attach(component);
        return component;
    }

    /// <summary>Attaches an already constructed component (scene builders set fields first).</summary>
    public T Attach<T>(T component) where T : Component
    {
        // Set before Register, because the component reaches its World through Object.
        component.Object = this;
        _components.Add(component);
        World.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (!c.Destroyed && c is T t) return t;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Appends to the list without clearing it, which lets GetComponentsInChildren gather a
        // whole subtree into one list.
        foreach (var c in _components)
            if (!c.Destroyed && c is T t) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Checked again at each level, so an inactive child hides its whole subtree unless
        // includeInactive is set.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).Object.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Begins with this object's own components and ignores active flags.
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.Object.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        World.StructureChanged();
        // Under an inactive parent the effective state stays inactive either way, so only the flag
        // is stored and World gets no activation call.
        var parentActive = Transform.Parent == null || Transform.Parent.Object.ActiveInHierarchy;
        if (!parentActive)
        {
            _activeSelf = value;
            return;
        }
        if (value)
        {
            // Set before the call, so ActiveInHierarchy already reads true while World handles the
            // activation.
            _activeSelf = true;
            World.OnBecameActive(this);
        }
        else
        {
            // Called before the flag is cleared, so ActiveInHierarchy still reads true during the
            // deactivation.
            World.OnBecameInactive(this);
            _activeSelf = false;
        }
    }

    /// <summary>Finds a direct or deeper descendant by a slash-separated path of names.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // The first child with a matching name wins, with no backtracking: if two children are
            // called B and only the second holds C, "B/C" returns null. The path starts below this
            // object, so its own name is left out.
            SceneObject? next = null;
            foreach (var child in current.Transform.Children)
                if (child.Object.Name == part) { next = child.Object; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search of the subtree (this object included) by name.</summary>
    public SceneObject? FindDeep(string name)
    {
        if (Name == name) return this;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).Object.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    public string Path => Transform.Parent == null ? Name : Transform.Parent.Object.Path + "/" + Name;

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public override string ToString() => Path;
}
