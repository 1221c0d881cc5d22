using System.Collections;
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Loupe;

/// <summary>On the magic loupe: dragged by its body, and kept inside a window of the screen once it has settled in.</summary>
public sealed class DragLoupe : LoupeGrab
{
    /// <summary>Where on the screen the settled loupe may go (viewport, from the bottom left): a bonus room keeps its copies inside it.</summary>
    public const float WindowLeft = 0.3f, WindowRight = 0.9f, WindowBottom = 0.1f, WindowTop = 0.7f;

    public bool clamp;

    protected override SceneObject? Dragged => Object;

    protected override void OnEnable() => StartSequence(Clamp());

    protected override void Start()
    {
        base.Start();
        FitParts();
    }

    // Every visible part of the loupe takes the drag, and the lens takes taps only where it is drawn,
    // whatever shapes the room gave their colliders.
    void FitParts()
    {
        foreach (var child in Transform.Children)
        {
            var part = child.Object;
            var collider = part.GetComponent<Collider>();
            if (collider == null) continue;
            if (part.Tag == "Loupe" && collider is not MeshCollider && part.GetComponent<MeshRenderer>()?.Mesh != null)
            {
                collider.Enabled = false;
                part.AddComponent<MeshCollider>();
            }
            if (part.GetComponent<LoupeGrab>() == null)
                part.AddComponent<DragLoupeCenter>(g =>
                {
                    g.Taregt = Object;
                    g.LM = LM;
                    g.d_Color1 = d_Color1;
                    g.d_Color2 = d_Color2;
                });
        }
    }

    // The window waits until the loupe has had time to appear where the level put it.
    public IEnumerator Clamp()
    {
        yield return Wait.Seconds(1.1f);
        clamp = true;
    }

    protected override void LateUpdate()
    {
        var camera = World.MainCamera;
        if (!clamp || camera == null) return;
        var v = camera.WorldToViewportPoint(Transform.Position);
        var held = new Vector3(Math.Clamp(v.X, WindowLeft, WindowRight), Math.Clamp(v.Y, WindowBottom, WindowTop), v.Z);
        if (held != v) Transform.Position = camera.ViewportToWorldPoint(held);
    }
}
