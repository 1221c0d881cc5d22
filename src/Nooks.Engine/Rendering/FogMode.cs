/*
 * Names the choices of fog falloff; Linear is zero, so the default value.
 */
namespace Nooks.Engine;

public enum FogMode { Linear, Exponential, ExponentialSquared }
