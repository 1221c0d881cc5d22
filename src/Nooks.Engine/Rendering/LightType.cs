/*
 * Names the kinds of light; Directional is zero, so the default value.
 */
namespace Nooks.Engine;

public enum LightType { Directional, Point }
