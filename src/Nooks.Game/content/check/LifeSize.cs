using System.Globalization;
using Nooks.Engine;
using Nooks.Game.Content.Models;

namespace Nooks.Game.Content.Check;

/// <summary>
/// How large an object to find is drawn against its life size (its longest extent in real life,
/// in units of 10 cm, the model file's "life"). Twice life size still reads as the thing beside
/// the furniture; a key as long as the books does not.
/// </summary>
public static class LifeSize
{
    public const float MostTimesLife = 2f;

    /// <summary>Things this long in life (an umbrella, a sword) already show from across a room, so they stay at life size or under.</summary>
    public const float Large = 4f;

    /// <summary>The largest model scale that keeps a model of <paramref name="longest"/> units within its life size rule.</summary>
    public static float MostScale(float longest, float life) =>
        (life >= Large ? 1f : MostTimesLife) * life / MathF.Max(longest, 0.01f);

    /// <summary>How many times its life size an object is drawn, or 0 when its model gives no life size.</summary>
    public static float Times(SceneObject o, ModelLibrary models)
    {
        var renderer = o.GetComponent<MeshRenderer>();
        var name = RoomPicture.ModelName(renderer);
        if (renderer?.Mesh == null || !models.Contains(name)) return 0;
        var life = models.Get(name).Life;
        if (life <= 0) return 0;
        var size = renderer.Mesh.Bounds.Size * o.Transform.LocalScale;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / life;
    }

    /// <summary>The objects drawn above <see cref="MostTimesLife"/> their life size, each as a line.</summary>
    public static IEnumerable<string> Missed(LevelReport r) => r.Measures.Where(m => m.TimesLife > MostTimesLife + 0.005f)
        .Select(m => string.Format(CultureInfo.InvariantCulture, "{0} is {1:0.0#}x its life size, above {2:0}x", m.Name, m.TimesLife, MostTimesLife));
}
