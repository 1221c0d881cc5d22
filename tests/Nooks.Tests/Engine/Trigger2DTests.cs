/*
 * Tests when 2D trigger contacts begin, using a circle for the coin and a box for the counter,
 * each with a log of the names it touched. The tests place both by world position, advance the
 * world with Steps, and compare the logs. Contacts are found while frames run, so moving an object
 * has no effect on a log until the next frame.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class Trigger2DTests
{
    readonly World _world = new(new EngineOptions { RethrowExceptions = true });

    sealed class ContactLog : Component
    {
        public readonly List<string> Contacts = new();
        public bool DestroyOnContact;

        protected internal override void OnTriggerEnter2D(Collider2D other)
        {
            Contacts.Add(other.Name);
            if (!DestroyOnContact) return;
            // The collider goes off before Destroy, as the step that reported this contact may
            // still have other pairs to report.
            GetComponent<Collider2D>()!.Enabled = false;
            World.Destroy(Object);
        }
    }

    (SceneObject Obj, ContactLog Log) Coin(Vector2 at, float radius = 10)
    {
        var obj = _world.CreateObject("Coin");
        obj.Transform.Position = new Vector3(at, 0);
        obj.AddComponent<CircleCollider2D>(c => c.Radius = radius);
        return (obj, obj.AddComponent<ContactLog>());
    }

    (SceneObject Obj, ContactLog Log) Counter(Vector2 at, string name = "CoinsCounter")
    {
        var obj = _world.CreateObject(name);
        obj.Transform.Position = new Vector3(at, 0);
        obj.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(100, 40));
        return (obj, obj.AddComponent<ContactLog>());
    }

    void Steps(int count)
    {
        // A frame of 0.02 s matches one fixed step at normal time scale, so count is also the
        // number of physics steps.
        for (var i = 0; i < count; i++) _world.Frame(0.02f);
    }

    [Fact]
    public void ContactFiresOnceOnBothSidesWhileOverlappingAndAgainAfterComingBack()
    {
        var coin = Coin(new Vector2(0, 0));
        var counter = Counter(new Vector2(500, 300));
        Steps(3);
        Assert.Empty(coin.Log.Contacts);

        coin.Obj.Transform.Position = new Vector3(540, 300, 0);
        Steps(10);
        Assert.Equal(["CoinsCounter"], coin.Log.Contacts);
        Assert.Equal(["Coin"], counter.Log.Contacts);

        // Two frames apart end the contact, which lets the next overlap count as new. At y 325 the
        // coin's centre is above the box top at 320, but its radius of 10 still reaches in.
        coin.Obj.Transform.Position = new Vector3(700, 300, 0);
        Steps(2);
        coin.Obj.Transform.Position = new Vector3(500, 325, 0);
        Steps(5);
        Assert.Equal(["CoinsCounter", "CoinsCounter"], coin.Log.Contacts);
        Assert.Equal(["Coin", "Coin"], counter.Log.Contacts);
    }

    [Theory]
    [InlineData(559, 300, 1, true)]    // circle's edge inside the box's right side (x 450..550)
    [InlineData(561, 300, 1, false)]
    [InlineData(557, 327, 1, true)]    // near the box's corner, within the radius
    [InlineData(559, 329, 1, false)]   // outside the corner's rounding
    [InlineData(570, 300, 3, true)]    // a coin scaled 3 reaches 30 units
    public void CircleAgainstBoxTouchesByShape(float x, float y, float coinScale, bool touches)
    {
        var coin = Coin(new Vector2(x, y));
        coin.Obj.Transform.LocalScale = new Vector3(coinScale);
        Counter(new Vector2(500, 300));

        Steps(1);

        // The box corner is at (550, 320). From (557, 327) it is about 9.9 away, inside the radius
        // of 10; from (559, 329) it is about 12.7 away, although a square around the coin would
        // overlap.
        Assert.Equal(touches ? 1 : 0, coin.Log.Contacts.Count);
    }

    [Fact]
    public void NoContactWhileTimeIsStopped()
    {
        _world.Time.TimeScale = 0;
        var coin = Coin(new Vector2(500, 300));
        Counter(new Vector2(500, 300));

        Steps(20);
        Assert.Empty(coin.Log.Contacts);

        _world.Time.TimeScale = 1;
        // The coin has overlapped since it was made, so the first step after time resumes must
        // report it.
        Steps(1);
        Assert.Single(coin.Log.Contacts);
    }

    [Fact]
    public void ACoinThatGoesAwayOnItsFirstContactTouchesNothingElse()
    {
        var coin = Coin(new Vector2(500, 300));
        coin.Log.DestroyOnContact = true;
        // The boxes span x 390..490 and 510..610 and the coin spans 490..510, so it touches both
        // edges in the same step.
        var first = Counter(new Vector2(440, 300));
        var second = Counter(new Vector2(560, 300));

        Steps(3);

        Assert.Single(coin.Log.Contacts);
        Assert.True(coin.Obj.IsDestroyed);
        // The sum leaves open which counter is reached first; it demands only that the other one
        // gets nothing.
        Assert.Equal(1, first.Log.Contacts.Count + second.Log.Contacts.Count);
    }
}
