using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Models;

namespace Nooks.Game.Content.Check;

/// <summary>
/// A level's mesh renderers taken into world space once, grouped into pieces and shaded, ready
/// to be drawn from any camera yaw. The objects to find are pieces 0..n-1 in list order.
/// Everything under the root's children named "Room" and "Backdrop" is shell (floor, walls,
/// ceiling, windows, the view outside); the rig's own meshes (loupes) are not part of the room.
/// See-through and draw-on-top renderers do not hide anything and are left out.
/// </summary>
public sealed class RoomPicture
{
    public const string ShellRoom = "Room", ShellBackdrop = "Backdrop";

    sealed record Item(Vector3[] World, int[] Indices, int[] Shades, Bounds Bounds, int Piece);

    readonly List<Item> _items = new();
    readonly List<int>[] _itemsOfPiece;

    public IReadOnlyList<Piece> Pieces { get; }
    public int FindableCount { get; }

    /// <summary>Takes the room under <paramref name="root"/> as seen from <paramref name="eye"/>, in the world's light and fog.</summary>
    public RoomPicture(SceneObject root, IReadOnlyList<SceneObject> objects, ModelLibrary models, Vector3 eye)
    {
        var shading = new Shading(root.World, eye, models.Surfaces);
        var pieces = new List<Piece>();
        var findable = new Dictionary<SceneObject, int>(ReferenceEqualityComparer.Instance);
        foreach (var o in objects)
        {
            findable[o] = pieces.Count;
            var model = ModelName(o.GetComponent<MeshRenderer>());
            pieces.Add(new Piece(o.Name, PieceRole.Findable, model, FamilyOf(models, model)));
        }
        FindableCount = pieces.Count;

        var renderers = new List<MeshRenderer>();
        var rig = root.Transform.ChildCount > 0 ? root.Transform.GetChild(0) : null;
        foreach (var child in root.Transform.Children)
        {
            if (child == rig) continue;
            renderers.Clear();
            child.Object.GetComponentsInChildren(renderers);
            var shell = child.Object.Name is ShellRoom or ShellBackdrop;
            foreach (var r in renderers)
            {
                if (!r.IsActiveAndEnabled || r.Mesh is not { TriangleCount: > 0 } || r.Materials.Length == 0
                    || !r.ReceivesFog || r.Material.Color.A < 0.999f) continue;
                var piece = OwnerOf(r.Transform, findable);
                if (piece < 0)
                {
                    piece = pieces.Count;
                    var model = ModelName(r);
                    pieces.Add(new Piece(r.Object.Name, shell ? PieceRole.Shell : PieceRole.Scenery, model, FamilyOf(models, model)));
                }
                var matrix = r.Transform.LocalToWorldMatrix;
                var world = new Vector3[r.Mesh.Vertices.Length];
                for (var i = 0; i < world.Length; i++) world[i] = Vector3.Transform(r.Mesh.Vertices[i], matrix);
                _items.Add(new Item(world, r.Mesh.Indices, shading.Triangles(r, world), r.WorldBounds, piece));
            }
        }
        Pieces = pieces;
        _itemsOfPiece = new List<int>[pieces.Count];
        for (var i = 0; i < _itemsOfPiece.Length; i++) _itemsOfPiece[i] = new List<int>(1);
        for (var i = 0; i < _items.Count; i++) _itemsOfPiece[_items[i].Piece].Add(i);
    }

    static int OwnerOf(Transform t, Dictionary<SceneObject, int> findable)
    {
        for (; t != null; t = t.Parent!)
            if (findable.TryGetValue(t.Object, out var index)) return index;
        return -1;
    }

    // Meshes are named after their model, with "@scale" when scaled.
    internal static string ModelName(MeshRenderer? r)
    {
        var name = r?.Mesh?.Name ?? "";
        var at = name.IndexOf('@');
        return at < 0 ? name : name[..at];
    }

    static string FamilyOf(ModelLibrary models, string model) => models.Contains(model) ? models.Get(model).Family : "";

    /// <summary>Draws the whole room into a fresh picture.</summary>
    public void Draw(ViewRaster raster, in ViewFrame frame)
    {
        raster.Begin(frame.Width, frame.Height);
        var all = new PixelBox(0, 0, frame.Width, frame.Height);
        foreach (var item in _items) DrawItem(raster, frame, item, all);
    }

    /// <summary>The piece's screen box at this view; false when it is out of view.</summary>
    public bool ScreenBox(int piece, in ViewFrame frame, out PixelBox box)
    {
        box = default;
        var items = _itemsOfPiece[piece];
        if (items.Count == 0) return false;
        var bounds = _items[items[0]].Bounds;
        foreach (var i in items) bounds = bounds.Encapsulate(_items[i].Bounds);
        return frame.ScreenBox(bounds, out box);
    }

    /// <summary>Draws one piece alone into a picture cleared inside <paramref name="box"/>.</summary>
    public void DrawAlone(ViewRaster raster, in ViewFrame frame, int piece, PixelBox box)
    {
        raster.Begin(frame.Width, frame.Height, box);
        foreach (var i in _itemsOfPiece[piece]) DrawItem(raster, frame, _items[i], box);
    }

    static void DrawItem(ViewRaster raster, in ViewFrame frame, Item item, PixelBox clip)
    {
        if (!frame.ScreenBox(item.Bounds, out var box)) return;
        box = new PixelBox(Math.Max(box.X0, clip.X0), Math.Max(box.Y0, clip.Y0), Math.Min(box.X1, clip.X1), Math.Min(box.Y1, clip.Y1));
        if (box.IsEmpty) return;
        raster.Draw(item.World, item.Indices, item.Shades, item.Piece, frame, box);
    }
}
