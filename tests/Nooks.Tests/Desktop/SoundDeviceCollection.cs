/*
 * Keeps "Sound device" tests from running in parallel with other collections.
 */
namespace Nooks.Tests.Desktop;

[CollectionDefinition("Sound device", DisableParallelization = true)]
public sealed class SoundDeviceCollection;
