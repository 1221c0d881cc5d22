using System.Globalization;

namespace Nooks.Game.Content.Check;

/// <summary>
/// How the objects to find lie over the turn range, by their hint yaws. A room whose objects
/// crowd one wall teaches the player to swing there and stop looking; so no 30° of the turn
/// holds more than two of a level's five (three of a bonus room's seven), and one object lies
/// just past the edge of the opening view, so the first small turn finds something.
/// </summary>
public static class Spread
{
    public const float Window = 30f;

    /// <summary>
    /// The opening view at 1280×720 reaches about 46° to either side, so an object out of it lies
    /// at least that far: this leaves a turn of under ten degrees to bring the nearest one in.
    /// </summary>
    public const float NearTurn = 55f;

    /// <summary>How far to either side of its middle the opening view reaches at 1280×720.</summary>
    public const float OpeningReach = 46f;

    public static int MostInWindow(bool bonus) => bonus ? 3 : 2;

    /// <summary>The most yaws that lie within one <see cref="Window"/> of each other.</summary>
    public static int Crowd(IEnumerable<float> yaws)
    {
        var sorted = yaws.Order().ToArray();
        var most = 0;
        for (int i = 0, j = 0; j < sorted.Length; j++)
        {
            while (sorted[j] - sorted[i] > Window) i++;
            most = Math.Max(most, j - i + 1);
        }
        return most;
    }

    /// <summary>The most yaws in one <see cref="Window"/> that holds <paramref name="yaw"/> as well, counting it.</summary>
    public static int CrowdAt(IReadOnlyCollection<float> others, float yaw)
    {
        // Only yaws within one window of it can share a window with it; the best such window starts at one of them.
        var near = others.Where(a => MathF.Abs(a - yaw) <= Window).Append(yaw).Order().ToArray();
        var most = 0;
        for (int i = 0, j = 0; i < near.Length && near[i] <= yaw; i++)
        {
            while (j < near.Length && near[j] <= near[i] + Window) j++;
            if (near[i] + Window >= yaw) most = Math.Max(most, j - i);
        }
        return most;
    }

    /// <summary>The spread targets a level misses, each as a line that says by how much.</summary>
    public static List<string> Missed(LevelReport r, bool bonus)
    {
        var missed = new List<string>();
        if (r.Measures.Count == 0) return missed;
        var c = CultureInfo.InvariantCulture;
        var crowd = Crowd(r.Measures.Select(m => m.HintYaw));
        if (crowd > MostInWindow(bonus)) missed.Add($"{crowd} objects within {Window:0}° of each other, more than {MostInWindow(bonus)}");
        if (bonus) return missed;
        // With every object in the opening view the quota of that view is what is missed.
        var turned = r.Measures.Where(m => !m.InOpeningView).Select(m => m.YawFromStart).DefaultIfEmpty(0).Min();
        if (turned > NearTurn)
            missed.Add(string.Format(c, "the nearest object out of the opening view is {0:0}° from it, more than {1:0}°", turned, NearTurn));
        return missed;
    }
}
