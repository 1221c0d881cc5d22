using System.Runtime.CompilerServices;

// The window tests check the sprite pictures directly.
[assembly: InternalsVisibleTo("Nooks.Tests")]
