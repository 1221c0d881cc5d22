/*
 * Chooses between a whole Image and one cut to FillAmount; DrawRect ignores it.
 */
namespace Nooks.Engine;

public enum ImageType { Simple, Filled }
