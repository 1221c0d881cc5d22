/*
 * Pins down the angle conventions of Transform: degrees read back wrapped into one turn, Euler
 * angles that survive conversion to a quaternion, and the direction of positive yaw. Each case
 * works on a new object in the world of a host created per test.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class TransformTests
{
    readonly HeadlessHost _host = new();

    Transform NewTransform() => _host.World.CreateObject("Rig").Transform;

    [Theory]
    [InlineData(20f, 0f, 20f)]
    [InlineData(10f, -30f, 340f)]
    [InlineData(350f, 20f, 10f)]
    [InlineData(-30f, 0f, 330f)]
    [InlineData(720f, 45f, 45f)]
    [InlineData(0f, -0.5f, 359.5f)]
    public void YawReadsBackExactlyInZeroTo360(float set, float rotateBy, float expected)
    {
        var rig = NewTransform();
        rig.LocalEulerAngles = new Vector3(0, set, 0);
        if (rotateBy != 0) rig.Rotate(Vector3.UnitY, rotateBy);
        // Compared without tolerance, so setting and rotating must not pick up rounding: 10 - 30 =
        // -20 has to read exactly 340.
        Assert.Equal(expected, rig.LocalEulerAngles.Y);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(-10f, 200f, -5f)]
    [InlineData(80f, 359f, 0f)]
    public void EulerAnglesSurviveAQuaternionRoundTrip(float x, float y, float z)
    {
        var t = NewTransform();
        t.LocalRotation = EulerMath.FromEuler(new Vector3(x, y, z));

        var e = t.LocalEulerAngles;
        foreach (var angle in new[] { e.X, e.Y, e.Z }) Assert.InRange(angle, 0f, 359.99999f);
        // Inputs are wrapped before comparing because negative angles read back positive, -10 as
        // 350.
        Assert.Equal(EulerMath.Wrap(x), e.X, 0.01f);
        Assert.Equal(EulerMath.Wrap(y), e.Y, 0.01f);
        Assert.Equal(EulerMath.Wrap(z), e.Z, 0.01f);
    }

    [Fact]
    public void PositiveYawTurnsForwardTowardsRight()
    {
        var t = NewTransform();
        t.LocalEulerAngles = new Vector3(0, 90, 0);
        Assert.True(Vector3.Distance(Vector3.UnitX, t.Forward) < 1e-5f);
    }
}
