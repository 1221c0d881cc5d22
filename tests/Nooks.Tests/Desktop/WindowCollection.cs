/*
 * Shares one window among its test classes, never alongside other collections.
 */
namespace Nooks.Tests.Desktop;

[CollectionDefinition("Window", DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>;
