using Nooks.Desktop.Rendering;
using Nooks.Desktop.Ui;
using Nooks.Engine;

namespace Nooks.Bench.Desktop;

// Built against today's main: the bare loop is this build's alone, and today's frames are set
// against it (the picture is the same).
static class Bare
{
    public static IBareLoop? Create(World world, SceneRenderer renderer, UiPainter painter) => null;
}
