/*
 * Turns a tap on an object into a find and carries it through the level's count, sound, look and
 * object list. Start caches the level, the hints manager and the object's own materials, which Go
 * relies on. Go is reached from the release checks in TouchDetection, or from OnPointerUp when
 * this is the hinted object, a path that also puts the hint's circle and outline away. Go starts
 * two timed sequences: one retires the object's slot in the list, the other lets releases be
 * judged again.
 */
using System.Collections;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Flow;
using Nooks.Game.Hints;

namespace Nooks.Game.Picking;

/// <summary>A findable object: <see cref="Go"/> marks it found everywhere that knows about it.</summary>
public sealed class ClickObject : Component
{
    /// <summary>
    /// One-based: position 1 is slot 0 of the list, so 0 would index -1.
    /// </summary>
    public int Object_position;
    public SceneObject? FX;
    public float Visible_Camera_Rotation;
    public SceneObject? MainCamera;
    public System.Numerics.Vector3 TempRotation;
    public LevelManager LM = null!;
    public HintsManager? HM;
    public bool Animate_Parent;
    public List<Material> object_materials = new();

    /// <summary>Set by <see cref="Go"/>: the object shows its found look and its badge from then on.</summary>
    public bool Found { get; private set; }

    static readonly Color FoundEmission = Color.FromBytes(128, 98, 0);
    static readonly Color FoundColour = Color.FromBytes(255, 227, 0);

    protected override void Start()
    {
        LM = GetComponentInParent<LevelManager>()!;
        HM = LM.GameManager.GetComponent<HintsManager>();
        MainCamera = World.MainCamera?.Object;
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null) object_materials.AddRange(renderer.Materials);
    }

    protected override void OnPointerDown()
    {
        var rig = MainCamera?.Transform.Parent;
        if (rig != null) TempRotation = rig.LocalEulerAngles;
    }

    protected override void OnPointerUp()
    {
        if (!LM.GameManager.Level_Started) return;
        var rig = MainCamera?.Transform.Parent;
        // The rig must have turned less than 0.5 degrees since the press: 90 to 90.3 passes, 90 to
        // 91 counts as a swipe.
        if (rig == null || !(MathF.Abs(rig.LocalEulerAngles.Y - TempRotation.Y) < 0.5f)) return;
        if (HM == null || HM.HintedObject != Object) return;
        Go();
        var outline = GetComponent<Outline>();
        if (outline != null) outline.Enabled = false;
        // TouchDetection and ViewZoom ignore input while this is true, so it must be cleared for
        // play to go on.
        LM.GameManager.Stop_Inputs = false;
        HM.ShowCircle(false);
        Log.Write("yes, get back");
        HM.OfferIfAffordable();
    }

    public void Outline_Me()
    {
        var outline = GetComponent<Outline>();
        if (outline != null) outline.Enabled = true;
    }

    public void Go()
    {
        Found = true;
        // Stops TouchDetection from judging releases until reset clears it 0.2 seconds later.
        TouchDetection.Flags(World).dont_detect_error = true;
        var audio = AudioManager.Instance(World);
        audio?.Play_SFX_Click_Object();
        var animator = Animate_Parent ? GetComponentInParent<Animator>() : GetComponent<Animator>();
        animator?.SetTrigger("go");
        ApplyFoundColours(object_materials);
        foreach (var child in Transform.Children)
        {
            if (child.Object.Name == "hint-pos") continue;
            var renderer = child.Object.GetComponent<MeshRenderer>();
            if (renderer != null) ApplyFoundColours(renderer.Materials);
        }
        var collider = GetComponent<Collider>();
        // Picking rays now pass through to what stands behind, while FoundObjectInFront still
        // tests this collider's shape.
        if (collider != null) collider.Enabled = false;
        StartSequence(RemoveObjectFromList());
        FX?.SetActive(true);
        if (audio != null) audio.SFX_Click_Object.Pitch += 0.1f;
        // Raised before Remove_Cross so that it gets the new total: going from 0 to 1 passes 5 - 1
        // = 4.
        LM.objects_found++;
        LM.Check_Win();
        StartSequence(reset());
        LM.GameManager.Objects_to_Find.Remove(Object);
        if (!LM.Bonus_Level) LM.GameManager.Remove_Cross(Object_position - 1, 5 - LM.objects_found);
        if (Prefs.GetInt(PrefKeys.Level) == 1) GetComponent<ITutorialClick>()?.Tuto();
    }

    static void ApplyFoundColours(IEnumerable<Material> materials)
    {
        foreach (var m in materials)
        {
            m.EmissionEnabled = true;
            m.EmissionTexture = null;
            m.EmissionColor = FoundEmission;
            m.Color = FoundColour;
        }
    }

    IEnumerator RemoveObjectFromList()
    {
        var slot = LM.GameManager.Scene.Ingame.ui_Objects_Visualisers[Object_position - 1];
        if (slot.ChildCount > 0)
        {
            var icon = slot.GetChild(0).Object;
            var spin = icon.GetComponent<RotateObject>();
            if (spin != null) spin._speed = 1000;
            icon.GetComponent<Animator>()?.SetTrigger("go");
        }
        // Gives the icon's spin and trigger 0.9 seconds to be seen before the slot's parent is
        // hidden.
        yield return Wait.Seconds(0.9f);
        slot.Parent?.Object.SetActive(false);
    }

    IEnumerator reset()
    {
        yield return Wait.Seconds(0.2f);
        TouchDetection.Flags(World).dont_detect_error = false;
    }
}
