/*
 * Marks one object as found in the game-over list: its cross goes, its icon stops turning, and the
 * count text is rewritten from the number the caller passes.
 */
using Nooks.Engine;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Picking;

namespace Nooks.Game.Flow;

// The game-over panel's list: crosses, standing icons and the not-found count.
public sealed partial class MainManager
{
    public void Remove_Cross(int pos, int RemainingObjects)
    {
        Scene.GameOver_Objects_Cross_Icons[pos].SetActive(false);
        var slot = Scene.ui_Objects_Visualisers_GameOver[pos];
        if (slot.ChildCount > 0)
        {
            var spin = slot.GetChild(0).Object.GetComponent<RotateObject>();
            if (spin != null) spin._speed = 0;
        }
        // Plural from two up: 2 gives "2 Objects not found!", 1 gives "1 Object not found!".
        Scene.ui_Not_Found_Objects.Value = RemainingObjects + (RemainingObjects >= 2 ? " Objects not found!" : " Object not found!");
    }
}
