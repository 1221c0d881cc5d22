/*
 * Once Show_Tuto has set go, Update moves this object a step each frame towards
 * Waypoints[current], and takes the next index when it is within WPradius.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Tutorials;

/// <summary>Glides the demonstration loupe round its waypoints, from the last back to the first.</summary>
public sealed class TutoLoupeMovement : Component
{
    public SceneObject[] Waypoints = Array.Empty<SceneObject>();
    public int current;
    public float speed;
    public float WPradius = 0.01f;
    public SceneObject? Loupe;
    public bool go;

    public void Show_Tuto()
    {
        go = true;
        Loupe?.SetActive(true);
    }

    protected override void Update()
    {
        if (!go || Waypoints.Length == 0) return;
        if (Vector3.Distance(Transform.Position, Waypoints[current].Transform.Position) < WPradius)
        {
            current++;
            if (current >= Waypoints.Length) current = 0;
        }
        Transform.Position = MoveTowards(Transform.Position, Waypoints[current].Transform.Position, speed * Time.DeltaTime);
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var offset = to - from;
        var distance = offset.Length();
        // A step that covers the remaining distance lands on the target instead of overshooting:
        // with maxStep 3, a gap of 10 closes to 7 and a gap of 2 to 0.
        return distance <= maxStep || distance == 0 ? to : from + offset / distance * maxStep;
    }
}
