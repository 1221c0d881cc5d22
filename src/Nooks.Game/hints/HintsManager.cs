using System.Collections;
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Coins;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Content.Ui;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Game.Hints;

/// <summary>
/// The paid hint: takes the coins, turns the rig to the first object still to find, outlines it and
/// circles it. The hinted object's own release ends the hint.
/// </summary>
public sealed class HintsManager : Component
{
    public const int Cost = 10;

    /// <summary>The hint button, the circle and the price label, as the in-game screen made them.</summary>
    public required HintsManagerRefs Ui;
    public required MainManager GameManager;
    public SceneObject HintBtn => Ui.HintBtn.Object;
    public SceneObject Hint_Circle => Ui.Hint_Circle;
    public SceneObject? HintedObject;
    public float r;
    public float start_camera_pos;
    public float duration = 1;
    public float _val2;

    /// <summary>The label on the button that shows what a hint costs.</summary>
    public Text Price => Ui.Price;

    Button Button => Ui.HintBtn;

    const float TipSeconds = 2.5f;
    SceneObject Tip => Ui.ShortTip.Transform.Parent!.Object;
    double _tipUntil;
    bool? _shownShort;

    protected override void Start()
    {
        Price.Value = Cost.ToString();
        Ui.ShortTip.Value = $"A hint costs {Cost} coins.\nWin levels to earn more.";
        OfferIfAffordable();
        Button.OnPressedWhileOff.AddListener(SayWhatIsMissing);
    }

    // A greyed button takes no press, so without a word it would look broken: the price turns red,
    // and a press on it (a tap, or Enter on its focus ring) says what is missing. No coins move and nothing is sent.
    protected override void Update()
    {
        var shortOfCoins = ShortOfCoins;
        if (shortOfCoins != _shownShort)
        {
            _shownShort = shortOfCoins;
            Ui.PriceTag.Color = shortOfCoins ? Palette.Danger : Palette.Ink;
        }
        if (Tip.ActiveSelf && (Time.UnscaledTime >= _tipUntil || !shortOfCoins)) Tip.SetActive(false);
    }

    bool ShortOfCoins => Prefs.GetInt(PrefKeys.Coins) < Cost;

    void SayWhatIsMissing()
    {
        if (!ShortOfCoins) return;
        _tipUntil = Time.UnscaledTime + TipSeconds;
        Tip.SetActive(true);
    }

    /// <summary>Lets the button be pressed again when the balance pays for a hint; below the price it keeps its state.</summary>
    public void OfferIfAffordable()
    {
        if (Prefs.GetInt(PrefKeys.Coins) >= Cost) Button.Interactable = true;
    }

    public void Click_Hint()
    {
        Button.Interactable = false;
        var coins = Prefs.GetInt(PrefKeys.Coins);
        if (coins - Cost < 0) return;
        // With every object found (the half second before the win) there is nothing to point at,
        // so nothing is sold.
        if (GameManager.Objects_to_Find.Count == 0) return;
        Prefs.SetInt(PrefKeys.Coins, coins - Cost);
        Prefs.Save();
        GetComponent<CoinsManager>()?.Update_Coins_UI();
        Hint_process();
        Services.Analytics.DesignEvent("Clicked on Hint", 0);
    }

    public void Hint_process()
    {
        var objects = GameManager.Objects_to_Find;
        if (objects.Count == 0) return;
        var rig = World.MainCamera?.Transform.Parent;
        if (rig == null) return;
        start_camera_pos = rig.LocalEulerAngles.Y;
        Log.Write("start pos: " + start_camera_pos);
        HintedObject = objects[0];
        var anchor = HintedObject.Transform.ChildCount > 0 ? HintedObject.Transform.GetChild(0) : HintedObject.Transform;
        var hint = Hint_Circle.GetComponent<Hint>();
        if (hint != null) hint.point = anchor.Position;
        Log.Write(HintedObject.Name);
        var click = HintedObject.GetComponent<ClickObject>()!;
        click.Outline_Me();
        r = click.Visible_Camera_Rotation;
        Log.Write("end pos: " + r);
        StartSequence(RotateCamera(r));
        GameManager.Stop_Inputs = true;
        ShowCircle(true);
    }

    /// <summary>Shows the circle round the hinted object, or takes it away once that object is found.</summary>
    public void ShowCircle(bool shown)
    {
        Hint_Circle.SetActive(shown);
        var image = Hint_Circle.GetComponent<Image>();
        if (image != null) image.Enabled = shown;
    }

    const float ZoomOutSeconds = 0.25f;

    /// <summary>Turns the rig's yaw the short way to <paramref name="target_position"/>, then plays the hint sound.</summary>
    public IEnumerator RotateCamera(float target_position)
    {
        var camera = World.MainCamera!;
        var rig = camera.Transform.Parent!;
        // Zoomed in, the turn would sweep a magnified room past the player: the view widens first.
        if (camera.Zoom > 1) yield return ViewZoom.ZoomOut(World, camera, ZoomOutSeconds);
        // The clock runs at twice the frame time: a duration of 1 turns in half a second.
        for (var t = 0f; t < duration; t += 2 * Time.DeltaTime)
        {
            _val2 = LerpAngle(start_camera_pos, target_position, t / duration);
            SetYaw(rig, _val2);
            yield return null;
        }
        _val2 = target_position;
        SetYaw(rig, target_position);
        AudioManager.Instance(World)?.Play_SFX_Hint();
    }

    // Only the yaw: a room may roll its rig (and roll the camera back) to turn the other way.
    static void SetYaw(Transform rig, float yaw)
    {
        var euler = rig.LocalEulerAngles;
        rig.LocalEulerAngles = new Vector3(euler.X, yaw, euler.Z);
    }

    /// <summary>From a towards b the shorter way round; the result may leave [0, 360).</summary>
    public static float LerpAngle(float a, float b, float f)
    {
        var d = ((b - a) % 360 + 360) % 360;
        if (d > 180) d -= 360;
        return a + d * Math.Clamp(f, 0f, 1f);
    }
}
