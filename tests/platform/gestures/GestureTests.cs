/*
 * Checks the pure finger arithmetic behind gestures: pinch ratio, centre, movement and damping.
 * Fingers turns a compact string into fingers with a previous and a current position, and the
 * theories pass those lists to the Gesture functions without a host or any frames. The expected
 * values can be worked out by hand from the strings.
 */
using System.Numerics;
using PictureHunt.Platform.Gestures;
using PictureHunt.Platform.Input;

namespace PictureHunt.Tests.Platform.Gestures;

public class GestureTests
{
    /// <summary>Fingers from "lastX,lastY>x,y" pairs separated by ';'.</summary>
    internal static List<Finger> Fingers(string pairs) =>
        pairs.Length == 0
            ? []
            : pairs.Split(';').Select((pair, i) =>
            {
                // "10,10>50,80" becomes {10, 10} for the previous position and {50, 80} for the
                // current one. The empty string is handled before this, as splitting it would give
                // one empty piece that can't be parsed.
                var ends = pair.Split('>').Select(p => p.Split(',').Select(float.Parse).ToArray()).ToArray();
                // The constructor gets the previous position and the initialiser then moves only
                // the current one, which leaves the two apart.
                return new Finger(i + 1, new Vector2(ends[0][0], ends[0][1]), 0, false, MouseButtons.None, false)
                {
                    ScreenPosition = new Vector2(ends[1][0], ends[1][1]),
                };
            }).ToList();

    [Theory]
    [InlineData("", 1f)]
    [InlineData("10,10>50,80", 1f)]
    [InlineData("100,100>90,100;100,100>120,100", 1f)]
    [InlineData("100,100>100,100;200,100>200,100", 1f)]
    [InlineData("100,100>95,100;200,100>205,100", 1.1f)]
    [InlineData("0,0>0,0;100,0>50,0", 0.5f)]
    [InlineData("0,0>-10,-10;30,0>40,-10;0,30>-10,40;30,30>40,40", 5f / 3)]
    public void Pinch_ratio_is_the_spread_now_over_the_spread_before(string fingers, float ratio)
    {
        // Spread is the fingers' distance from their centre, so 100 growing to 110 gives 1.1, and
        // a square of side 30 growing to 50 gives 5/3. A spread of zero before, as with one
        // finger, gives 1 instead of a division by zero.
        var measured = Gesture.GetPinchRatio(Fingers(fingers));
        Assert.Equal(ratio, measured, 5);
        // The check above rounds to five digits; this one demands the exact value, so that no
        // pinch means no change at all.
        if (ratio == 1f) Assert.True(measured == 1f, "exactly 1");
    }

    [Theory]
    [InlineData(0f, 3f, 1f)]
    [InlineData(0.1f, 1f, 1.1f)]
    [InlineData(0.1f, -2f, 1f / 1.21f)]
    [InlineData(0.1f, 0f, 1f)]
    public void A_wheel_share_multiplies_the_ratio_only_when_it_is_not_zero(float share, float steps, float factor)
    {
        var fingers = Fingers("100,100>95,100;200,100>205,100");
        // The factor is (1 + share) to the power of steps: a share of 0.1 and -2 steps give 1 /
        // 1.21, on top of the 1.1 from the fingers.
        Assert.Equal(1.1f * factor, Gesture.GetPinchRatio(fingers, share, steps), 5);
    }

    [Theory]
    [InlineData("", 0f, 0f, 0f, 0f)]
    [InlineData("10,10>50,80", 50f, 80f, 40f, 70f)]
    [InlineData("0,0>10,0;100,0>100,20", 55f, 10f, 5f, 10f)]
    [InlineData("0,0>4,4;10,10>6,6", 5f, 5f, 0f, 0f)]
    public void Centre_and_delta_are_averages_over_the_fingers(string fingers, float cx, float cy, float dx, float dy)
    {
        // In the third case the moves (10, 0) and (0, 20) average to (5, 10). In the last they're
        // opposite and cancel out, as in a pure pinch.
        var list = Fingers(fingers);
        Assert.Equal(new Vector2(cx, cy), Gesture.GetScreenCenter(list));
        Assert.Equal(new Vector2(dx, dy), Gesture.GetScreenDelta(list));
    }

    [Theory]
    [InlineData(-1f, 0.016f, 1f)]
    [InlineData(-0.001f, 5f, 1f)]
    [InlineData(0f, 0.5f, 0f)]
    [InlineData(10f, 0.1f, 0.63212056f)]
    [InlineData(5f, 0f, 0f)]
    public void Dampen_factor_is_1_for_negative_damping_else_one_minus_e_to_minus_damping_dt(float damping, float dt, float factor) =>
        Assert.Equal(factor, Gesture.GetDampenFactor(damping, dt), 6);
}
