/*
 * Flies one coin to the balance counter and pays it in. Start places the coin, Update covers a
 * share of the remaining distance, FixedUpdate raises that share, and contact with the counter
 * credits the coin and destroys it.
 */
using Nooks.Engine;
using Nooks.Game.Audio;

namespace Nooks.Game.Coins;

/// <summary>A flying coin: eases towards the counter, faster and faster, and credits one coin on touching it.</summary>
public sealed class Coin : Component
{
    public required Transform Start_position;
    public required Transform desiredPosition;

    CoinsManager coinManager = null!;
    /// <summary>
    /// The share of the remaining distance covered per frame: at 0.05, a coin 100 units away moves
    /// 5.
    /// </summary>
    float speed = 0.05f;
    Transform _transform = null!;

    protected override void OnEnable()
    {
        var audio = AudioManager.Instance(World);
        if (audio == null) return;
        audio.Play_SFX_CoinAppear();
        audio.SFX_CoinAppear.Pitch += 0.1f;
    }

    protected override void Start()
    {
        coinManager = World.FindWithTag("GameController")!.GetComponent<CoinsManager>()!;
        _transform = Transform;
        _transform.Position = Start_position.Position;
    }

    protected override void Update()
    {
        var p = _transform.Position;
        var q = desiredPosition.Position;
        _transform.Position = p + (q - p) * Math.Clamp(speed, 0f, 1f);
    }

    /// <summary>
    /// Adds 0.1 per second, so the share climbs from 0.05 to 1 in 9.5 seconds; Update clamps it
    /// there.
    /// </summary>
    protected override void FixedUpdate() => speed += Time.FixedDeltaTime / 10f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "CoinsCounter") return;
        other.Object.GetComponent<Animator>()?.SetTrigger("go");
        var collider = GetComponent<Collider2D>();
        // Switched off before the credit, so another contact cannot pay twice.
        if (collider != null) collider.Enabled = false;
        var image = GetComponent<Image>();
        if (image != null) image.Enabled = false;
        var audio = AudioManager.Instance(World);
        if (audio != null)
        {
            audio.Play_SFX_CollectCoin();
            audio.SFX_CollectCoin.Pitch += 0.1f;
        }
        coinManager.Increase_Coins(1);
        World.Destroy(Object);
    }
}
