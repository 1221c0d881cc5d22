/*
 * Holds the animation clips as one JSON text: one makes an object swell and settle while its FX
 * child spins and shrinks, the other swells an icon and then shrinks it to nothing.
 */
namespace Nooks.ContentGen;

/// <summary>The clips of found objects and icons.</summary>
static class Animations
{
    /// <summary>
    /// A key is a time, then the values, then an optional easing name.
    /// </summary>
    public const string Json = """
    {
      "clips": {
        "found": {
          "tracks": [
            { "path": "", "property": "LocalScale", "keys": [[0, 1, 1, 1], [0.15, 1.35, 1.35, 1.35, "OutQuad"], [0.45, 1, 1, 1, "InOutSine"]] },
            { "path": "FX", "property": "Active", "keys": [[0, 1], [1.0, 0]] },
            { "path": "FX", "property": "LocalScale", "keys": [[0, 0.3, 0.3, 0.3], [0.7, 1.6, 1.6, 1.6, "OutQuad"], [1.0, 0.2, 0.2, 0.2, "InQuad"]] },
            { "path": "FX", "property": "LocalEulerAngles", "keys": [[0, 0, 0, 0], [1.0, 0, 180, 0]] }
          ]
        },
        "icon-found": {
          "tracks": [
            { "path": "", "property": "LocalScale", "keys": [[0, 1, 1, 1], [0.2, 1.3, 1.3, 1.3, "OutQuad"], [0.9, 0, 0, 0, "InBack"]] }
          ]
        }
      }
    }
    """;
}
