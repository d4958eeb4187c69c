/*
 * Pins down the conventions of rotations and blends: the sense and order of the angles, their
 * range, and the results for zero vectors.
 */
using CsCheck;

namespace Quollvane.Tests.Platform.Maths;

public class SpaceTests
{
    [Fact]
    public void Yaw_turns_clockwise_and_then_pitch_tips_the_view_down()
    {
        var view = Quaternion.Euler(pitch: 30f, yaw: 90f) * Vector3.Forward;

        // Yaw 90 turns forward to +X; pitch 30 then lowers it by sin 30° = 0.5 and leaves cos 30°
        // = √0.75 along X.
        Assert.True(view.Matches(new(MathF.Sqrt(0.75f), -0.5f, 0f)));
        Assert.Equal(330f, Quaternion.Euler(pitch: -30f).Angles.X, 0.001f);
    }

    [Fact]
    public void Any_rotation_is_rebuilt_from_its_angles_and_from_its_axes()
    {
        // Steps of 15° from -360° to 360° hit the poles at ±90° pitch exactly, where yaw and roll
        // merge.
        var angle = Gen.Int[-24, 24].Select(steps => steps * 15f);
        Gen.Select(angle, angle, angle, (pitch, yaw, roll) => Quaternion.Euler(pitch, yaw, roll))
            .Sample(
                q =>
                    Angle.Between(q, Quaternion.Euler(q.Angles)) < 0.2f
                    && Angle.Between(q, Quaternion.Facing(q * Vector3.Forward, q * Vector3.Up)) < 0.2f,
                iter: 2000
            );
    }

    [Fact]
    public void Blends_clamp_and_zero_has_no_direction()
    {
        Assert.Equal(10f, Blend.Lerp(0f, 10f, 3f));
        // The short way from 350 to 10 is +20, so halfway is 360, which is not wrapped to 0.
        Assert.Equal(360f, Blend.LerpAngle(350f, 10f, 0.5f));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.True(Vector3.Zero.Matches(new(0.000009f, 0f, 0f)));
        Assert.False(Vector3.Zero.Matches(new(0.000011f, 0f, 0f)));
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
    }
}
