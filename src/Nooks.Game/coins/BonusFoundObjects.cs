/*
 * Sounds the slots of a bonus result and starts its coin payout; enabling resets the click pitch
 * that successive calls then raise.
 */
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Flow;

namespace Nooks.Game.Coins;

/// <summary>The bonus result's found-objects panel: a rising click per found slot, then the coins.</summary>
public sealed class BonusFoundObjects : Component
{
    public required MainManager MM;

    protected override void OnEnable()
    {
        var audio = AudioManager.Instance(World);
        if (audio != null) audio.SFX_Click_Object.Pitch = 1;
    }

    public void Play_Sound(int i)
    {
        // With 3 objects found, slots 1 to 3 click and slot 4 stays silent.
        if ((MM.Current_LevelManager?.objects_found ?? 0) < i) return;
        var audio = AudioManager.Instance(World);
        if (audio == null) return;
        audio.Play_SFX_Click_Object();
        audio.SFX_Click_Object.Pitch += 0.1f;
    }

    public void Give_Coins() => MM.Spawn_Coins_Bonus();
}
