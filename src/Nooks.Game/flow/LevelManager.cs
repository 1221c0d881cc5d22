/*
 * Connects one room to the game manager: Awake finds the manager and hands it the level's time,
 * and Start adds the room's objects to its search list. Check_Win only reads objects_found, so the
 * count must be raised before the call. Reaching the limit starts a short delayed sequence that
 * ends the run through the manager.
 */
using System.Collections;
using Nooks.Engine;
using Nooks.Game.Audio;

namespace Nooks.Game.Flow;

/// <summary>On the root of each level: connects the room to the game manager and checks for the win.</summary>
public sealed class LevelManager : Component
{
    public float Time_to_Complete_Level = 60f;
    public int objects_found;
    public MainManager GameManager = null!;
    public List<SceneObject> Objects = new();
    public bool Bonus_Level;
    public SceneObject? Magic_Loupe;

    protected override void Awake()
    {
        GameManager = World.FindWithTag("GameController")?.GetComponent<MainManager>()
            ?? throw new InvalidOperationException("No game manager tagged GameController in the scene");
        var timer = GameManager.GetComponent<Timer>()!;
        timer.timeRemaining = Time_to_Complete_Level;
        timer.time_to_Complete_Level = Time_to_Complete_Level;
        if (Bonus_Level)
        {
            // Found by position, the first child three levels down, so reordering the room's
            // hierarchy changes which object is revealed.
            Magic_Loupe = Transform.GetChild(0).GetChild(0).GetChild(0).Object;
            GameManager.Bonus_Level();
        }
    }

    protected override void Start()
    {
        objects_found = 0;
        GameManager.Objects_to_Find.AddRange(Objects);
    }

    public void Check_Win()
    {
        HapticGate.Request(World, HapticKind.Success);
        if (Bonus_Level)
        {
            // Tested for equality, so a count of 4 to 7 does not reveal the loupe again.
            if (objects_found == 3)
            {
                Magic_Loupe?.SetActive(true);
                StartSequence(sfx1());
                StartSequence(sfx2());
                if (Prefs.GetInt(PrefKeys.Level) == 10) GameManager.GetComponent<Tutorials.TutoManager>()?.Drag_Tutorial();
            }
            if (objects_found >= 7) StartSequence(bonus_win());
        }
        else if (objects_found >= 5) StartSequence(win());
    }

    /// <summary>
    /// Time can run out during this half second; Gameover returns early once five are found, so the
    /// win stands.
    /// </summary>
    IEnumerator win()
    {
        yield return Wait.Seconds(0.5f);
        GameManager.Win();
    }

    IEnumerator bonus_win()
    {
        yield return Wait.Seconds(0.5f);
        GameManager.Win_Bonus(7);
    }

    /// <summary>
    /// Starts together with sfx2 but waits longer: its sound comes 0.3 seconds after the other.
    /// </summary>
    IEnumerator sfx1()
    {
        yield return Wait.Seconds(0.75f);
        AudioManager.Instance(World)?.Play_SFX_LoupeAppear();
        HapticGate.Request(World, HapticKind.Selection);
    }

    IEnumerator sfx2()
    {
        yield return Wait.Seconds(0.45f);
        AudioManager.Instance(World)?.Play_SFX_LoupeAppear2();
    }
}
