using System.Collections;
using Nooks.Engine;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Flow;
using Nooks.Game.Hints;
using Nooks.Game.Picking;

namespace Nooks.Game.Tutorials;

/// <summary>
/// The guided first moves: on level 1 the camera stays locked until the marked object is tapped,
/// then a swipe is shown; on level 10 a demonstration loupe glides with a hand when the magic loupe appears.
/// </summary>
public sealed class TutoManager : Component
{
    /// <summary>The slider handle and the three markers, as the in-game screen made them.</summary>
    public required TutoManagerRefs Ui;
    public SceneObject Handle => Ui.Handle;
    public SceneObject Pizza_Tuto => Ui.Pizza_Tuto;
    public SceneObject Swipe_Tuto => Ui.Swipe_Tuto;
    public SceneObject Drag_Tuto => Ui.Drag_Tuto;
    public LevelManager? LM;
    public TouchDetection? TD;
    public float temp_speed;
    public SceneObject? pizza;
    public List<SceneObject> Objects = new();
    public SceneObject? Transparent_Loupe_Tuto;
    public SceneObject? Transparent_Loupe_Tuto_Grab_Pos;
    public bool found_pizza = true;
    public bool move;

    public required MainManager Main;
    Error? _hand;
    // Only a lock this tutorial made is lifted: restoring a speed never saved would freeze the camera.
    bool _locked;

    protected override void Start()
    {
        _hand = Drag_Tuto.GetComponent<Error>();
        if (Main.Current_LevelManager == null) return;
        LM = Main.Current_LevelManager;
        TD = LM.GetComponent<TouchDetection>()!;

        var level = Prefs.GetInt(PrefKeys.Level);
        if (level == 1 && LM.Objects.Count > 3)
        {
            pizza = LM.Objects[3];
            var marker = Pizza_Tuto.GetComponent<Hint>();
            if (marker != null && pizza.Transform.ChildCount > 0) marker.point = pizza.Transform.GetChild(0).Position;
        }
        if (level == 10) FindDemonstrationLoupe(LM);
    }

    // A replayed bonus level may not hold the demonstration loupe: then there is nothing to show.
    void FindDemonstrationLoupe(LevelManager level)
    {
        var root = level.Transform;
        if (root.ChildCount == 0 || root.GetChild(0).ChildCount == 0) return;
        var holder = root.GetChild(0).GetChild(0);
        if (holder.ChildCount < 2) return;
        var loupe = holder.GetChild(1);
        if (loupe.Object.GetComponent<TutoLoupeMovement>() == null || loupe.ChildCount == 0) return;
        Transparent_Loupe_Tuto = loupe.Object;
        Transparent_Loupe_Tuto_Grab_Pos = loupe.GetChild(0).Object;
    }

    protected override void Update()
    {
        if (move && _hand != null && Transparent_Loupe_Tuto_Grab_Pos != null)
            _hand.point = Transparent_Loupe_Tuto_Grab_Pos.Transform.Position;
    }

    public void StartProcess()
    {
        if (TD == null) return;
        Objects = Main.Objects_to_Find;
        SetHandleImages(false);
        temp_speed = TD.Camera_Movement_Speed;
        TD.Camera_Movement_Speed = 0;
        _locked = true;
        StartSequence(ShowTuto_pizza());
    }

    public IEnumerator ShowTuto_pizza()
    {
        yield return Wait.Seconds(3f);
        foreach (var o in Objects)
            if (o == pizza) found_pizza = false;
        if (found_pizza || pizza == null) yield break;
        Pizza_Tuto.SetActive(true);
        var outline = pizza.GetComponent<Outline>();
        if (outline != null) outline.Enabled = true;
    }

    public void Enable_Swipe()
    {
        // A lock is only made with the level's touch detection in hand.
        if (_locked && TD != null)
        {
            TD.Camera_Movement_Speed = temp_speed;
            _locked = false;
        }
        SetHandleImages(true);
        StartSequence(Swipe());
    }

    public IEnumerator Swipe()
    {
        yield return Wait.Seconds(0.8f);
        // Say it in the player's own gesture: a mouse drags, a finger swipes.
        var label = Swipe_Tuto.GetComponentInChildren<Text>(includeInactive: true);
        if (label != null) label.Value = (Input.LastPressWasTouch ? "Swipe" : "Drag") + " to look around";
        Swipe_Tuto.SetActive(true);
        yield return Wait.Seconds(3f);
        Swipe_Tuto.GetComponent<Animator>()?.SetTrigger("go");
        yield return Wait.Seconds(0.5f);
        Swipe_Tuto.SetActive(false);
    }

    public void Drag_Tutorial() => StartSequence(Disable_DragTuto());

    public IEnumerator Disable_DragTuto()
    {
        yield return Wait.Seconds(1f);
        if (Transparent_Loupe_Tuto == null || Transparent_Loupe_Tuto_Grab_Pos == null) yield break;
        if (_hand != null) _hand.canvas = Main.Scene.Ingame.Ingame_Panel.Transform.Parent?.Parent?.Object.GetComponent<Canvas>()!;
        Drag_Tuto.SetActive(true);
        move = true;
        if (_hand != null) _hand.point = Transparent_Loupe_Tuto_Grab_Pos.Transform.Position;
        PlaceNow(_hand);
        Transparent_Loupe_Tuto.GetComponent<TutoLoupeMovement>()!.Show_Tuto();
        yield return Wait.Seconds(3f);
        Drag_Tuto.SetActive(false);
        Transparent_Loupe_Tuto.SetActive(false);
        move = false;
    }

    // Shown from a sequence, after this frame's markers were placed: put it in place before it is drawn.
    static void PlaceNow(Error? marker)
    {
        if (marker?.canvas != null) marker.Transform.Position = marker.worldToUISpace(marker.canvas, marker.point);
    }

    void SetHandleImages(bool enabled)
    {
        var image = Handle.GetComponent<Image>();
        if (image != null) image.Enabled = enabled;
        if (Handle.Transform.ChildCount == 0) return;
        var child = Handle.Transform.GetChild(0).Object.GetComponent<Image>();
        if (child != null) child.Enabled = enabled;
    }
}
