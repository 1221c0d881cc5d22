/*
 * Names how a filled Image is cut down to its FillAmount.
 */
namespace Nooks.Engine;

public enum FillMethod { Horizontal, Vertical, Radial360 }
